/*
 * Fills a panel with one unit's statuses and grows or shrinks it by scale. Show writes the text
 * once and sets isShown; OnFrame then moves shownTime towards open or closed, so Close only has to
 * clear the flag.
 */
namespace Corvane.Battle;

/// <summary>A small panel with a unit's figure and statuses, which can be open only in the player's move.</summary>
public sealed class BattleEnemyStatus : Component
{
    static readonly HashSet<int> PriorityStatusIds =
        [CSDEF.STATUS_INVINCIBLE_COVER_ID, CSDEF.STATUS_INVINCIBLE_CROSSING_ID];

    /// <summary>
    /// Seconds of opening done, from 0 (closed) to duration (fully open).
    /// </summary>
    float shownTime;

    public bool isShown { get; private set; }

    /// <summary>
    /// Must be above zero, since OnFrame divides by it.
    /// </summary>
    public float duration { get; set; } = 0.1f;

    public required Label statusText { get; init; }

    public required CardStandImage cardStandImage { get; init; }

    public Color GoodBuffColor { get; set; } = Theme.Water;

    public Color BadBuffColor { get; set; } = Theme.Ember;

    public Color OtherBuffColor { get; set; } = Theme.QuietText;

    public Color BoostColor { get; set; } = Theme.Light;

    public void Show(Character unit)
    {
        Owner.SetActive(true);
        isShown = true;
        cardStandImage.SetCharacter(unit);

        var buffs = unit.GetBuffList().ToLookup(buff => PriorityStatusIds.Contains(buff.statusId));
        // Priority statuses come first, then effects, then good, bad and other statuses. OrderBy
        // is stable, so statuses of one kind keep their order.
        string[] lines =
        [
            .. buffs[true].Select(BuildBuffText),
            .. unit.GetEffectList().Select(effect => Heading(BoostColor, effect.GetEffectValueText())),
            .. buffs[false].OrderBy(buff => Classify(buff).Order).Select(BuildBuffText),
        ];
        statusText.Text = lines.Length > 0 ? string.Join('\n', lines) : Texts.Get(GameTextNumber.NONE);
    }

    public void Close() => isShown = false;

    public string BuildBuffText(Buff buff) =>
        $"{Heading(Classify(buff).Color, buff.GetMasterStatus().name)}{Texts.Get(BattleTexts.Level)}{buff.lv} "
        + $"{Texts.Get(BattleTexts.TurnsLeft)}{buff.turn}\n{Texts.Indent}{buff.GetMasterStatus().note}";

    protected override void OnCreate() => Owner.Scale = Vector2.Zero;

    protected override void OnFrame()
    {
        // This can only clear the flag, so the panel stays closed when the player's move returns,
        // until Show is called.
        isShown &= BattleManager.Instance.getCurrentPhase() == BattleInfo.ProcessPhase.MyMove;
        // Reversing midway continues from the present size: 0.05 of 0.1 seconds is half open in
        // either direction.
        shownTime = Math.Clamp(shownTime + (isShown ? Time.RealDelta : -Time.RealDelta), 0, duration);
        Owner.Scale = new Vector2(Ease.SmoothStep.Apply(shownTime / duration));
    }

    static string Heading(Color color, string text) => $"<color={color.ToHex()}>{Texts.Titled(text)}</color>";

    (int Order, Color Color) Classify(Buff buff) => buff.GetMasterStatus() switch
    {
        var status when status.isGoodStatus() => (0, GoodBuffColor),
        var status when status.isBadStatus() => (1, BadBuffColor),
        _ => (2, OtherBuffColor),
    };
}
