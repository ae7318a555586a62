using Corvane.Card.CardSelect;

namespace Corvane.Equip;

/// <summary>An icon's level, favourite mark and event bonus.</summary>
public sealed class EquipParam : Component
{
    const int AddStatusBonus = 6;

    // The icons that show what the records and the favourites said, which take no frame steps until either changes:
    // one look in a frame for all of a list's hundreds, rather than one for each.
    static readonly HashSet<EquipParam> waiting = [];

    // What the waiting icons saw, or null once they saw different ones.
    static (int Records, int Favorites)? waitedOn;

    static EquipParam()
    {
        Game.FrameStarted += WakeOnChange;
        Game.Stopped += () =>
        {
            waiting.Clear();
            waitedOn = null;
        };
    }

    (bool IsMissing, int Level, int LevelLimit)? shown;
    [NotCopied] EquipData? data;
    [NotCopied] (Equipment Equipment, int Records, int Favorites)? seen;

    public Label LvLabel { get; set; } = null!;

    public Label LvValue { get; set; } = null!;

    public SceneObject? favoriteImage { get; set; }

    public SceneObject eventBonus { get; set; } = null!;

    public Label eventBonusValue { get; set; } = null!;

    public void SetLvLabelText(string text) => LvLabel.Text = text;

    public void SetLvValueText(string text) => LvValue.Text = text;

    public void SetEventBonusValueText(int bonusType)
    {
        var value = Get<EquipData>()?.GetBonusValue() ?? 0;
        eventBonus.SetActive(value > 0 && bonusType is not (0 or AddStatusBonus));
        eventBonusValue.Text = EventBonusTextBuilder.GetValueText(bonusType, value);
    }

    /// <summary>
    /// Follows the record; it looks again only when the icon's equipment, a record or the favourites have changed, and
    /// writes the texts only when what they show has.
    /// </summary>
    public void Draw()
    {
        if ((data ??= Get<EquipData>())?.GetEquipment() is not { } equipment)
            return;

        var favorites = EquipFavoriteManager.Instance;
        var seen = (equipment, UserEquip.Version, favorites.Version);
        if (seen == this.seen)
            return;

        this.seen = seen;
        if (!UserEquip.UserEquipments.TryGetValue(equipment.EquipId, out var owned))
            return;

        var shown = (owned.HaveCount < 1, owned.Level, owned.LevelLimit);
        if (shown != this.shown)
        {
            this.shown = shown;
            SetLvLabelText(owned.HaveCount < 1 ? "" : "Lv");
            SetLvValueText(owned.HaveCount < 1 ? "" : $"<size=22>{owned.Level}</size>/{owned.LevelLimit}");
        }

        favoriteImage?.SetActive(favorites.IsFavorite(equipment.EquipId));
    }

    /// <summary>Looks at the record again in the next frame, as when the icon is given other equipment.</summary>
    public void Wake()
    {
        waiting.Remove(this);
        StepsFrames = true;
    }

    protected override void OnStart() => Get<EquipData>()?.BonusType.Subscribe(SetEventBonusValueText).AddTo(this);

    // What changed while it was off is looked at in its first frame.
    protected override void OnEnable() => Wake();

    protected override void OnFrame()
    {
        Draw();
        if (seen is not { } looked)
            return;

        var versions = (looked.Records, looked.Favorites);
        waitedOn = waiting.Count == 0 || waitedOn == versions ? versions : null;
        waiting.Add(this);
        StepsFrames = false;
    }

    protected override void OnDisable() => waiting.Remove(this);

    static void WakeOnChange()
    {
        if (waiting.Count == 0 || waitedOn == (UserEquip.Version, EquipFavoriteManager.Instance.Version))
            return;

        foreach (var icon in waiting)
            icon.StepsFrames = true;
        waiting.Clear();
    }
}
