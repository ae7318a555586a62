/*
 * Builds the scene objects of one player row and connects them to a ComradeButton. The component
 * is created first, so that the helpers can store each label and image in it and bind the buttons
 * to its methods while the tree grows. It is attached to the finished row at the end and returned.
 */
namespace Corvane.Friend;

public static class ComradeButtonLayout
{
    /// <summary>A row for a column at least 820 wide.</summary>
    public static ComradeButton Build()
    {
        var view = new ComradeButton
        {
            bgImage = new Image { Picture = BuiltIn.Picture("UI Sprite/btn/btn_friend"), Slices = 16 },
        };
        // The first panel starts visible and the second hidden, the state that
        // toggleCardParameter(0) would give.
        view.objCardInfoList = [Figures(view), PlusValues(view).Hidden()];
        // One panel for each ViewType from SupportInfo to BattleResult, in that order. The empty
        // last one keeps index 4 valid for battle results. All start hidden until
        // ShowViewTypePanel picks one.
        view.objFriendTypeList =
        [
            FriendPoints(view),
            Actions(Kit.Refuse("Remove", FriendTexts.Remove, view.OnClickFriendRemoveButton)),
            Actions(
                Kit.Confirm("Approve", FriendTexts.Approve, view.OnClickFriendApprovalButton),
                Kit.Refuse("Remove", FriendTexts.Remove, view.OnClickFriendRemoveButton)),
            Actions(Kit.Confirm("Request", FriendTexts.Request, view.OnClickFriendApprovalButton)),
            Actions(),
        ];

        // Only the player's column grows, taking the width that the other columns leave.
        var row = Kit.Row(
                Card(view),
                Equipment(view),
                Player(view).Grow(),
                Kit.Column(view.objCardInfoList).Wide(256).Aligned(Align.Center),
                Kit.Column(view.objFriendTypeList).Wide(88).Aligned(Align.Center),
                Kit.Column(
                    view.profileButton = Kit.IconButton("Profile", Symbol.Info, view.ShowProfileWindow)
                        .LeadingTo(ComradeButton.ProfileWindow),
                    view.viewListButton = Kit.IconButton("Deck", Symbol.Menu, view.ShowSupportWindow)
                        .LeadingTo(WindowName.MultiSupport))
                    .Spaced(0).Wide(Theme.TapHeight).Aligned(Align.Center))
            .Named("Comrade").Tall(108).Spaced(10).Padded(10, 4).With(view.bgImage);
        // FillCard switches this button's Interactable off when the slot holds no card.
        view.buttonComrade = row.Tappable();
        var press = row.Add<Longclick>();
        // The press component calls OnClick itself, which is why OnClick checks IsInteractable. A
        // long press goes to ShowSupportWindowDirect, which does its own check for a card.
        press.onClick.Add(view.OnClick);
        press.onLongPress.Add(view.ShowSupportWindowDirect);
        // Attached last, when the fields that Fill writes to have all been assigned.
        return row.Add(view);
    }

    static CardPlate Card(ComradeButton view)
    {
        // The plate's own images are handed to the view, so FillCard loads straight into them.
        var plate = Kit.CardIcon(88);
        (view.imgLeaderIcon, view.imgLeaderIconBg) = (plate.Face, plate.Frame);
        (view.imgElementIcon, view.imgWeaponIcon) = (plate.Element, plate.Weapon);
        return plate.Holding(view.cardBonusBg = Bonus(view.txtCardBonus = Kit.Small().Named("CardBonus")));
    }

    static ItemPlate Equipment(ComradeButton view)
    {
        // The plate's count label serves as the equipment level.
        var plate = Kit.ItemIcon(64);
        (view.imgArIcon, view.txtArLv) = (plate.Image.Stretch(2), plate.Count);
        // The equipment has a tap of its own, separate from that of the row around it.
        plate.Named("SupportEquip").Tappable(view.ShowSupportEquipDetailWindow);
        return plate.Holding(
            view.equipBonusBg = Bonus(view.txtEquipBonus = Kit.Small().Named("EquipBonus")).At(Align.Top, 0, -14));
    }

    /// <summary>
    /// Hidden until SetEventBonus gives it a text. The place set here is the card's; Equipment
    /// moves its badge to the top.
    /// </summary>
    static SceneObject Bonus(Label label) => Kit.Badge(label, Theme.Dark.Shade(0.8f)).At(Align.Bottom, 0, -4).Hidden();

    /// <summary>
    /// Both the rank and the guest badge are built, and FillPlayer shows one of them.
    /// </summary>
    static SceneObject Player(ComradeButton view) => Kit.Column(
        view.txtPlayerName = Kit.Heading().Named("PlayerName").Plain().OneLine(),
        Kit.Row(
            view.viewRank = Kit.Column(
                Kit.Quiet(FriendTexts.Rank).OneLine(),
                view.txtRank = Kit.Small().Named("Rank").Bold().Tinted(Theme.Brass)).Spaced(0).Wide(68),
            view.viewGuest = Kit.Badge(FriendTexts.Guest).Named("Guest"),
            view.txtLastLogin = Kit.Quiet().Named("LastLogin").Grow())).Spaced(2).Aligned(Align.Left);

    /// <summary>
    /// The empty box fills the second half of the last line, as Pair needs two parts.
    /// </summary>
    static SceneObject Figures(ComradeButton view) => Kit.Well(
        Pair(
            Kit.Figure(GameTextNumber.LV, view.txtLv = Number("Level")),
            Kit.Figure("HP", view.txtHp = Number("Hp"))),
        Pair(
            Kit.Figure(FriendTexts.Skill, view.txtSkillLv = Number("SkillLevel")),
            Kit.Figure(FriendTexts.Atk, view.txtAtk = Number("Atk"))),
        Pair(Kit.Figure(FriendTexts.Weapon, view.txtWeaponLv = Number("WeaponLevel")),
            Kit.Box("Space"))).Named("Figures");

    static SceneObject PlusValues(ComradeButton view) => Kit.Well(
        Pair(
            Kit.Figure("Lv+", view.txtSeedLv = Number("LevelPlus")),
            Kit.Figure("HP+", view.txtSeedHp = Number("HpPlus"))),
        Pair(
            Kit.Figure(FriendTexts.SkillPlus, view.txtSeedSkill = Number("SkillPlus")),
            Kit.Figure(FriendTexts.AtkPlus, view.txtSeedAtk = Number("AtkPlus")))).Named("PlusValues");

    /// <summary>
    /// Two halves of 108 take 216 of the 256 that Build gives the column, which leaves 40 for the
    /// gap and the well's own padding.
    /// </summary>
    static SceneObject Pair(SceneObject left, SceneObject right) =>
        Kit.Row(left.Wide(108), right.Wide(108)).Spaced(Theme.Margin).Tall(22);

    static Label Number(string name) => Kit.Small().Named(name).Bold().OneLine();

    static SceneObject FriendPoints(ComradeButton view) => Kit.Column(
        Kit.Downloaded("icon_item_friendpt").Sized(44),
        view.txtFriendPointValue = Kit.Number().Named("FriendPoints").Centered())
            .Spaced(0).Aligned(Align.Center).Hidden();

    /// <summary>
    /// Called without buttons it gives an empty column, as the battle result uses.
    /// </summary>
    static SceneObject Actions(params IEnumerable<Button> buttons) =>
        Kit.Column(buttons.Select(button => button.Compact().Padded(4, 2).Owner)).Spaced(2).Hidden();
}
