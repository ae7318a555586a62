/*
 * Fills a panel of labels and images from one Equipment. UpdateInfo, UpdateCSPlus and UpdateNote
 * each show one view, hide the other two and redraw what they show; the header stays for the first
 * two and goes for the note. The mode and the target card change what is drawn but redraw nothing,
 * so set them before calling an update. The widgets must be assigned first, which
 * EquipContentsLayout does. A null equipment is allowed and gives blank or fixed texts.
 */
using System.Globalization;
using Corvane.Equip.Checker;
using Corvane.MasterData;

namespace Corvane.Equip;

/// <summary>
/// One equipment's header, and one of three views of it: who may carry it with its effects and skill, what it adds to
/// a charge skill ("CS＋"), or its note. The list shows it small; the detail window in full.
/// </summary>
public sealed class EquipContents : Component
{
    /// <summary>An effect that is not there, indented as the language indents.</summary>
    public static string STR_NONE => Texts.Indent + "―――";
    public const string STR_UNKNOWN_EFFECT = "　？？？";

    const string UnknownName = "？？？？？？？？";

    /// <summary>
    /// Detail adds a caption before the conditions and the illustrator's line; Preview adds a lead
    /// line before the charge skill's element.
    /// </summary>
    public enum ContentsMode { Preview, Detail }

    public ContentsMode contMode { get; private set; }

    /// <summary>
    /// With 0, no card is judged and the conditions are written without red.
    /// </summary>
    public int targetCardId { get; private set; }

    public SceneObject InfoView { get; set; } = null!;

    public SceneObject TextView { get; set; } = null!;

    public SceneObject CSPlusView { get; set; } = null!;

    public SceneObject HeaderView { get; set; } = null!;

    public Label txtName { get; set; } = null!;

    public Stars txtRarity { get; set; } = null!;

    public Label txtLevel { get; set; } = null!;

    /// <summary>
    /// Null in a preview panel, whose layout does not build this line.
    /// </summary>
    public Label? txtIllustlator { get; set; }

    public Label txtLimitation { get; set; } = null!;

    public Label txtNote { get; set; } = null!;

    public Label txtEffect1 { get; set; } = null!;

    public Label txtEffect2 { get; set; } = null!;

    public Label txtAddSkill { get; set; } = null!;

    public Label txtCSPlusName { get; set; } = null!;

    public Label txtCSPlusRuby { get; set; } = null!;

    public Label txtCSPlusNote { get; set; } = null!;

    public Label txtCSPlusElement { get; set; } = null!;

    public Image imgCSPlusRange { get; set; } = null!;

    public void setContentsMode(ContentsMode mode) => contMode = mode;

    public void SetTargetCard(int cardId) => targetCardId = cardId;

    /// <summary>The list's way in: the info view, or an empty panel for nothing chosen.</summary>
    public void UpdateContentsView(Equipment? eq) => UpdateInfo(eq);

    public void UpdateHeader(Equipment? eq)
    {
        txtName.Text = eq is null ? "" : LocalizeManager.GetLocalizeWord(eq.Name);
        txtRarity.Count = eq?.Rarity ?? 0;
        // The invariant culture keeps the digits the same in all locales, as in "Lv.5/20".
        txtLevel.Text = eq is null ? "" : string.Create(CultureInfo.InvariantCulture, $"Lv.{eq.Level}/{eq.LevelLimit}");
    }

    public void UpdateInfo(Equipment? eq)
    {
        Show(TextView, false);
        Show(CSPlusView, false);
        Show(InfoView, true);
        Show(HeaderView, true);
        UpdateHeader(eq);
        UpdateLimitation(eq);
        UpdateEffectAndSkillDescription(eq);
        if (txtIllustlator is not null)
        {
            txtIllustlator.Text = contMode == ContentsMode.Detail && eq is not null
                ? Texts.Labelled(Texts.Get(EquipTexts.Illustrator), eq.Illustrator)
                : "";
        }
    }

    public void UpdateLimitation(Equipment? eq)
    {
        var lead = contMode == ContentsMode.Detail ? Texts.Caption(Texts.Get(EquipTexts.CarriedBy)) : "";
        // This attribute exists to test the conditions, so no effects are collected into it.
        var attribute = targetCardId != 0 ? new CharacterAttribute(Master_Card.Get(targetCardId)) : null;
        txtLimitation.Text = eq is null ? lead : lead + eq.GetEquipmentApplyString(attribute);
        // Brings the line back after SetUnknown has hidden it on the same panel.
        txtLimitation.Owner.SetActive(true);
    }

    public void UpdateEffectAndSkillDescription(Equipment? eq)
    {
        if (eq is null)
        {
            txtEffect1.Text = txtEffect2.Text = txtAddSkill.Text = "";
            return;
        }

        var effects = eq.GetEffectList();
        // The level has to be set before ToString, so that the text gives the values for this
        // equipment's level.
        foreach (var effect in effects)
            effect.SetLevel(eq.Level);
        // There is room for two effects; a missing one is drawn as a dash so the panel keeps its
        // shape.
        txtEffect1.Text = effects.Count > 0 ? effects[0].ToString() : STR_NONE;
        txtEffect2.Text = effects.Count > 1 ? effects[1].ToString() : STR_NONE;
        var skill = eq.GetSkillList().FirstOrDefault();
        var text = skill is null
            ? STR_NONE
            : skill.GetSkillDescription(eq.LevelLimit, 0, null).ToString(true, false, true);
        // The pointer to the charge skill follows a real skill text, never the dash.
        if (skill is not null && eq.Cskill is { Note.Length: > 0 })
            text += "\n" + Texts.Get(EquipTexts.SeeChargeSkill);
        txtAddSkill.Text = text;
    }

    public void UpdateNote(Equipment? eq)
    {
        Show(InfoView, false);
        Show(CSPlusView, false);
        Show(HeaderView, false);
        Show(TextView, true);
        txtNote.Text = eq is null ? "" : LocalizeManager.GetLocalizeWord(eq.Note);
    }

    /// <summary>
    /// Without a charge skill the name, reading and element go blank, the note becomes the fixed
    /// line, and weapon type 0 is looked up for the range picture.
    /// </summary>
    public void UpdateCSPlus(Equipment? eq)
    {
        Show(InfoView, false);
        Show(TextView, false);
        Show(CSPlusView, true);
        Show(HeaderView, true);
        UpdateHeader(eq);
        var cskill = eq?.Cskill;
        txtCSPlusName.Text = cskill?.Name ?? "";
        txtCSPlusRuby.Text = cskill?.Ruby ?? "";
        DrawCSPlusNote(cskill);
        DrawCSPlusAttackRange(cskill?.WeaponType ?? 0);
        DrawCSPlusElement(cskill);
    }

    /// <summary>A charge skill's note, then the chance of what it adds; a fixed line for neither.</summary>
    public void DrawCSPlusNote(EquipCskill? cskill)
    {
        List<string> lines = [];
        if (cskill is not null)
        {
            if (LocalizeManager.GetLocalizeWord(cskill.Note) is { Length: > 0 } note)
                lines.Add(note);
            if (cskill.AddSkillId != 0 && Master_Skill.Find(cskill.AddSkillId) is { } skill)
            {
                var prob = skill.noteProb;
                // Drops a leading tag up to and including the first bracket: in "[ab]20%" the
                // bracket is at index 3, so the text from index 4, "20%", remains. A text without
                // a bracket is kept whole.
                lines.Add(prob.IndexOf(']', StringComparison.Ordinal) is >= 0 and var at ? prob[(at + 1)..] : prob);
            }
        }

        txtCSPlusNote.Text = lines.Count > 0 ? string.Join("\n", lines) : Texts.Get(EquipTexts.NoChargeSkillNote);
    }

    public void DrawCSPlusAttackRange(int weaponType)
    {
        var name = Master_Weapon.Find(weaponType)?.filename;
        // An unknown weapon clears the picture, so the range of the equipment shown before does
        // not linger.
        imgCSPlusRange.Picture = name is null ? null : BuiltIn.Find<Picture>($"Icons/Weapon/range_weapon_{name}");
    }

    public void DrawCSPlusElement(EquipCskill? cskill)
    {
        if (cskill is null)
        {
            txtCSPlusElement.Text = "";
            return;
        }

        var lead = contMode == ContentsMode.Preview ? Texts.Get(EquipTexts.ElementLine) + "\n" : "";
        var isEnglish = LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.English;
        // An element of -1 means that the charge skill keeps its element, and a fixed text says
        // so. Otherwise the element's name is shown, followed by the word for element except in
        // English.
        txtCSPlusElement.Text = lead + (cskill.Element == -1
            ? Texts.Get(EquipTexts.ElementUnchanged)
            : Master_Element.findNameById(cskill.Element) + (isEnglish ? "" : Texts.Get(Texts.Element)));
    }

    /// <summary>
    /// UpdateInfo must run first, because the lines after it overwrite the name, level, effects and
    /// skill that it draws. The rarity stars stay visible.
    /// </summary>
    public void SetUnknown(Equipment? eq)
    {
        UpdateInfo(eq);
        txtName.Text = UnknownName;
        txtLevel.Text = "";
        txtEffect1.Text = txtEffect2.Text = txtAddSkill.Text = STR_UNKNOWN_EFFECT;
        txtLimitation.Owner.SetActive(false);
    }

    /// <summary>
    /// Skips views already in the wanted state, so redrawing the same view does not activate it
    /// again.
    /// </summary>
    static void Show(SceneObject view, bool active)
    {
        if (view.ActiveSelf != active)
            view.SetActive(active);
    }
}
