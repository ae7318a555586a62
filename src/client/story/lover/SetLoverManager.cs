/*
 * Fills the announcement from the current quest and team, then loads two portraits and the
 * background one after another. The downloading overlay covers the screen from OnCreate until the
 * last picture has been handled.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>Announces that the quest's character has fallen for the team's leader.</summary>
public sealed class SetLoverManager : Component
{
    /// <summary>
    /// Showing and hiding must use the same order value, so both take it from here.
    /// </summary>
    const DataManager.SortOrderNowDownloadingObject OverlayOrder = DataManager.SortOrderNowDownloadingObject.Second;

    public Image bgImage { get; set; } = null!;

    public Func<Image> iconTemplate { get; set; } = null!;

    public Label loveText { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    public void OnClickEnd() => Scenes.Load(SceneName.Home);

    protected override void OnCreate()
    {
        Store.ShowNowDownloadingObjects(true, "", OverlayOrder);
        var chara = Master_Chara.Get(Master_Quest.Get(Store.user_Quest?.questId ?? 0).charaId);
        // The player's own character is announced under the name the player chose, not the one in
        // the master table.
        var name = chara.charaId == CSDEF.PLAYER_CHARA_ID ? Store.user_Player.playerName : chara.name;
        var leader = Master_Card.Get(Store.getCurrentUser_Team().GetLeaderCardId());
        loveText.Text = $"{name}から{leader.getCharaName(true)}へ恋愛関係が成立しました！";
        StartRoutine(LoadPictures(chara.GetIconPath(), $"icon_{leader.filename}"));
    }

    IEnumerator LoadPictures(string charaIcon, string leaderIcon)
    {
        yield return AddIcon(charaIcon, -250);
        yield return AddIcon(leaderIcon, 250);
        yield return Store.GetSpriteOnImageFromBundle("sprite_bg_system_setlover", bgImage);
        Store.ShowNowDownloadingObjects(false, "", OverlayOrder);
    }

    /// <summary>
    /// This is a plain method, not an iterator: the icon is created and placed at the call, and
    /// only the picture load is left to the routine.
    /// </summary>
    IEnumerator AddIcon(string picture, float x)
    {
        var icon = iconTemplate().At(x, -20).Scaled(2);
        icon.Owner.SetParent(Owner);
        return Store.GetSpriteOnImageFromBundle(picture, icon);
    }
}
