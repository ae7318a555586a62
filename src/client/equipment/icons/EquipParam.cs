using Corvane.Card.CardSelect;

namespace Corvane.Equip;

/// <summary>An icon's level, favourite mark and event bonus.</summary>
public sealed class EquipParam : Component
{
    const int AddStatusBonus = 6;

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

    protected override void OnStart() => Get<EquipData>()?.BonusType.Subscribe(SetEventBonusValueText).AddTo(this);

    protected override void OnFrame() => Draw();
}
