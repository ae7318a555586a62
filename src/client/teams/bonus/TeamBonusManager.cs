/*
 * Builds a row for each team effect of a quest and reveals them together. Open starts Fill, which
 * starts the Initialize routines of the rows side by side, waits for them and then fades the rows
 * in. The static methods name the weapon icons, for TeamBonusIcons and TeamBonusRow as well.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>Lists a quest's team bonuses: bright when the team earns them, grey when it does not.</summary>
public sealed class TeamBonusManager : Component
{
    public SceneObject content { get; set; } = null!;

    public Func<TeamBonusRow> rowTemplate { get; set; } = null!;

    /// <summary>
    /// An earned SLASH gives "ui_label_tb_slash_A", an unearned one "ui_label_tb_slash_B".
    /// </summary>
    public static string GetWeaponFileName(WeaponType.Type type, bool isEnable) =>
        $"ui_label_tb_{GetBodyFileName(type)}{(isEnable ? "_A" : "_B")}";

    public static string GetBodyFileName(WeaponType.Type type) =>
        type is (>= WeaponType.Type.SLASH and <= WeaponType.Type.SNIPE) or WeaponType.Type.NOTHING
            ? type.ToString().ToLowerInvariant()
            : "";

    /// <summary>
    /// Targets that are not weapons are skipped, so an effect can yield no icons.
    /// </summary>
    public static IEnumerable<string> GetIconFileNames(Master_TeamEffect effect, bool isEnable) =>
        effect.EffectTargetType.OfType<WeaponType>().Select(target => GetWeaponFileName(target.Weapon, isEnable));

    public void Open(User_Team team, int questId, SupportCard? supportCard) =>
        StartRoutine(Fill(team, Master_Quest.Get(questId), supportCard));

    public void Close() => Owner.Destroy();

    IEnumerator Fill(User_Team team, Master_Quest quest, SupportCard? supportCard)
    {
        var rows = new List<(TeamBonusRow Row, Routine Filling)>();
        foreach (var effect in Master_TeamEffect.GetByGroupId(quest.TeamEffectId))
        {
            var row = rowTemplate();
            row.Owner.SetParent(content);
            rows.Add((row, StartRoutine(row.Initialize(effect, effect.CheckEnable(team, supportCard)))));
        }

        // The routines already run, so waiting for them in turn takes only as long as the slowest.
        foreach (var (_, filling) in rows)
            yield return filling;
        rows.ForEach(entry => entry.Row.FadeIn());
    }
}
