using System.Globalization;
using Corvane.Data.Profile;
using Corvane.MasterData;

namespace Corvane.Model.Profile;

/// <summary>
/// The profile of one open window: the copy that the screen shows and edits, and the one last loaded or saved, whose
/// difference is what a save would send.
/// </summary>
public sealed class ProfileDataManager : IDisposable
{
    readonly UserProfile _originalUserProfile = new();
    readonly Subject<Unit> _onProfileChanged = new();

    public enum ProfileItemType
    {
        NONE, COMMUNITY, FAVORITE_COMMUNITY, OWNED_CHARACTERS, OWNED_EQUIP, TOTAL_WEAPO_LEVEL, TOTAL_LOGIN_DAYS,
        MAIN_PROGRESS, COMPLETED_CHARACTER_QUESTS, COMPLETED_CHALLENGE_QUESTS,
    }

    public enum ProfilePanelPosition { NONE, LEFT, RIGHT }

    public enum FavoriteCardFrameType { NONE, TYPE1, TYPE2 }

    public int EditingProfileItemSlotIndex { get; private set; }

    public UserProfile UserProfile { get; } = new();

    public CompositeDisposable MyCompositeDisposable { get; } = [];

    public Observable<Unit> OnProfileChanged => _onProfileChanged;

    public static string GetProfileItemTypeText(int type) => (ProfileItemType)type switch
    {
        ProfileItemType.COMMUNITY => Texts.Get(ProfileTexts.Community),
        ProfileItemType.FAVORITE_COMMUNITY => Texts.Get(ProfileTexts.FavoriteCommunity),
        ProfileItemType.OWNED_CHARACTERS => Texts.Get(ProfileTexts.OwnedCharacters),
        ProfileItemType.OWNED_EQUIP => Texts.Get(ProfileTexts.OwnedEquip),
        ProfileItemType.TOTAL_WEAPO_LEVEL => Texts.Get(ProfileTexts.TotalWeaponLevel),
        ProfileItemType.TOTAL_LOGIN_DAYS => Texts.Get(ProfileTexts.LoginDays),
        ProfileItemType.MAIN_PROGRESS => Texts.Get(ProfileTexts.MainProgress),
        ProfileItemType.COMPLETED_CHARACTER_QUESTS => Texts.Get(ProfileTexts.CharacterQuests),
        ProfileItemType.COMPLETED_CHALLENGE_QUESTS => Texts.Get(ProfileTexts.ChallengeQuests),
        _ => "",
    };

    public static string GetProfileItemValue(int type, int value) => (ProfileItemType)type switch
    {
        ProfileItemType.COMMUNITY or ProfileItemType.FAVORITE_COMMUNITY => Master_Community_Tag.Get(value).Name,
        ProfileItemType.TOTAL_LOGIN_DAYS => Grouped(value) + Texts.Get(ProfileTexts.Days),
        ProfileItemType.MAIN_PROGRESS => Texts.Get(value),
        _ => Grouped(value),
    };

    public bool ExistsDirtyUserProfile() => UserProfile.CompareTo(_originalUserProfile) != 0;

    public void SetEditingProfileItemSlotIndex(int index) => EditingProfileItemSlotIndex = index;

    /// <summary>
    /// Loads the player's profile into both copies. A network failure asks again; a refusal gives its message and
    /// leaves both copies as they were.
    /// </summary>
    public async Task<string?> GetUserProfileByPlayerIdAsync(int playerId, CancellationToken ct)
    {
        using var linked = Linked(ct);
        var token = linked.Token;
        string? refusal = null;
        await CorvaneAPIFactory.GetProfile(playerId)
            .setFuncError((_, _, _) =>
            {
                token.ThrowIfCancellationRequested();
                return false;
            })
            .setFuncSuccess(json =>
            {
                token.ThrowIfCancellationRequested();
                if (json is not { IsObject: true })
                    return false;
                if (json.IsRefused())
                {
                    refusal = json.ErrorMessage();
                    return true;
                }

                UserProfile.CopyFrom(json);
                _originalUserProfile.CopyFrom(json);
                return true;
            }).StartAsync(token);
        token.ThrowIfCancellationRequested();
        return refusal;
    }

    /// <summary>
    /// Sends the working copy. Only an accepted save makes it the baseline; otherwise the message comes back and the
    /// profile stays edited.
    /// </summary>
    public async Task<string?> SaveDirtyProfileAsync(CancellationToken ct)
    {
        using var linked = Linked(ct);
        var sent = new UserProfile(UserProfile);
        var api = CorvaneAPIFactory.PostProfile(sent.ToJsonObject().ToJson()).FinishOnError();
        await api.StartAsync(linked.Token);
        linked.Token.ThrowIfCancellationRequested();
        if (!api.isSuccess)
            return api.error is { Length: > 0 } error ? error : Texts.Get(ProfileTexts.NotSaved);
        if (!api.json.IsAccepted())
            return api.json.ErrorMessage() is { Length: > 0 } refusal ? refusal : Texts.Get(ProfileTexts.NotSaved);

        _originalUserProfile.CopyFrom(sent);
        return null;
    }

    public async Task UpdateProfileFormat(
        int profileLayout, int favoriteCardLayout, IReadOnlyList<int> profileItems, CancellationToken ct)
    {
        UserProfile.ProfilePosType = profileLayout;
        UserProfile.FavoriteCardFrameType = favoriteCardLayout;
        await UpdateProfileItemAsync(profileItems, ct);
        _onProfileChanged.OnNext(Unit.Default);
    }

    /// <summary>
    /// Sets the value of the row being edited. The screen keeps drawing rows that an answer with fewer rows took away,
    /// so an edit of one of them changes nothing.
    /// </summary>
    public void UpdateProfileItemValue(int value)
    {
        if (UserProfile.ItemList.ElementAtOrDefault(EditingProfileItemSlotIndex) is not { } row)
            return;

        row.ItemValue = value;
        _onProfileChanged.OnNext(Unit.Default);
    }

    public void UpdateBackground(string filename) => UserProfile.BackgroundFilename = filename;

    public void UpdateCharacter(int cardId, int skinId, int faceId) =>
        (UserProfile.CardId, UserProfile.CardSkinId, UserProfile.CardFaceId) = (cardId, skinId, faceId);

    public void UpdateCharacterPositionAndScale(float x, float y, float scale) =>
        (UserProfile.CardPosX, UserProfile.CardPosY, UserProfile.CardScale) = (x, y, scale);

    /// <summary>
    /// Asks for rows of these types. A slot whose type stays keeps the value shown, chosen or not. A refused answer,
    /// a lost one, or one without a list of rows leaves the rows as they were: taking no rows from it would throw away
    /// a value that the player chose and has not saved, and a profile without its rows is refused when it is saved.
    /// </summary>
    public async Task UpdateProfileItemAsync(IReadOnlyList<int> profileItems, CancellationToken ct)
    {
        using var linked = Linked(ct);
        var token = linked.Token;
        await CorvaneAPIFactory.GetProfileItem(profileItems)
            .setFuncError((_, _, _) =>
            {
                token.ThrowIfCancellationRequested();
                return true;
            })
            .setFuncSuccess(json =>
            {
                token.ThrowIfCancellationRequested();
                if (json is not { IsObject: true })
                    return false;
                if (json.IsRefused() || json["userProfileItemList"] is not { IsArray: true } list)
                    return true;

                var old = UserProfile.ItemList.Select(item => new UserProfileItem(item)).ToList();
                UserProfile.SetItemList(UserProfileItem.ForgeFromJSONArray(list));
                foreach (var row in UserProfile.ItemList)
                {
                    if (old.Find(item => item.SlotId == row.SlotId && item.ItemType == row.ItemType) is { } kept)
                        row.ItemValue = kept.ItemValue;
                }

                return true;
            }).StartAsync(token);
        token.ThrowIfCancellationRequested();
    }

    public void Dispose()
    {
        _onProfileChanged.OnCompleted();
        _onProfileChanged.Dispose();
        MyCompositeDisposable.Dispose();
    }

    static string Grouped(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    CancellationTokenSource Linked(CancellationToken ct)
    {
        var handle = new CancellationTokenSource();
        MyCompositeDisposable.Add(Disposable.Create(handle.Cancel));
        return CancellationTokenSource.CreateLinkedTokenSource(handle.Token, ct);
    }
}
