/*
 * Builds the scene trees of the result, the first clear bonus and the friend request. Each builder
 * creates its manager first and then fills the manager's fields from inside the expression that
 * builds the tree, so the order of the arguments is also the order in which those fields become
 * usable. Build starts with the friend request and ends with the result, because each manager
 * holds a reference to those that can follow it. The screens and several of their parts start
 * hidden, and nothing here shows them. MakeRoomForNotes and Noted serve later, when the loot grids
 * are filled.
 */
using Corvane.DiContainer.Battle;
using Corvane.Friend;

namespace Corvane.Battle;

/// <summary>The screens after a won battle, all hidden until their turn.</summary>
static class ResultLayout
{
    /// <summary>
    /// Width of the right-hand column, which the title, the rank panel and both pages share, so
    /// that changing the page does not move the edges.
    /// </summary>
    const float SheetWidth = 688;
    /// <summary>
    /// Width of a drop, used for the cells of both loot grids, for MakeRoomForNotes and for the
    /// icon in Noted. These have to agree, or icons would no longer fit their cells.
    /// </summary>
    const float DropWidth = 120;
    /// <summary>
    /// Height of the icon alone. Room for the lines under it is added by MakeRoomForNotes.
    /// </summary>
    const float DropHeight = 102;

    // A line of small text under a drop.
    const float NoteHeight = 21;

    /// <summary>
    /// Returns one stretched box with the three screens in it, and leaves the result manager in the
    /// battle's battleResultManager on the way, so the battle has it as soon as this returns.
    /// </summary>
    public static SceneObject Build(BattleManager battle)
    {
        // The friend request comes first because the bonus takes it, and the result takes both.
        var friend = FriendRequest();
        var bonus = FirstClearBonus(friend);
        return Kit.Box("AfterBattle", battle.battleResultManager = Result(bonus, friend), bonus, friend).Stretch();
    }

    /// <summary>
    /// Makes the main screen: a title row and the rank panel that stay, the team page and the loot
    /// page that take turns below them, and the score on top. The loot page and the score start
    /// hidden, so the team page is what appears first.
    /// </summary>
    static BattleResultManager Result(BattleResultFirstClearBonusManager bonus, BattleResultFriendRequestManager friend)
    {
        // The two templates are handed over as methods and not as finished objects, so each call
        // gives a new icon.
        var view = new BattleResultManager
        {
            battleResultFirstClearBonusManager = bonus,
            battleResultFriendRequestManager = friend,
            iconTemplate = MemberIcon,
            iconTemplate_item = DropIcon.Build,
        };
        // C# evaluates these arguments from left to right, and that order matters: TeamPage sets
        // the time, turn and damage labels that Score reads further down. With Score placed before
        // TeamPage, its echoes would be given labels that are not there yet. All the fields are
        // set before Kit.Screen itself runs, so it receives a view that already has its parts.
        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.55f)).Sized(820).At(-360, -20),
            Kit.Box("Stand", view.fgImage = Kit.Image("Victor").At(0, 0)).At(-84, 140).Scaled(0.72f),
            Streamers().At(0, 360),
            Kit.Column(
                Kit.Row(
                    Kit.Flourish(),
                    Kit.Title(ResultTexts.QuestCleared).Outlined(),
                    view.questTittleText = Kit.Heading().Named("QuestTitle").OneLine().Outlined()
                        .Aligned(Align.Right).Grow())
                    .Spaced(12).Tall(56),
                Rank(view),
                view.firstPage = TeamPage(view).Grow(),
                view.nextObject = LootPage(view).Grow().Hidden()).Sized(SheetWidth, 608).At(Align.Right, Theme.Margin),
            view.battleScoreObject = Score(view).Hidden())
            .Named("Result").With(new BattleResultLifetimeScope()).Hidden();
        return view;
    }

    /// <summary>
    /// Sets the two rank labels and the rank gauge of the view. The gained experience grows to fill
    /// the row, which pushes the label for the next rank to the right edge.
    /// </summary>
    static SceneObject Rank(BattleResultManager view) => Kit.Panel(
        Kit.Row(
            Kit.Icon(Symbol.Lantern, 28).Tinted(Theme.Lantern),
            Kit.Body(ResultTexts.RankExperience).Bold().OneLine().Tinted(Theme.Brass),
            view.getRankExpText = Kit.Heading().Named("RankExp").OneLine().Tinted(Theme.Leaf).Grow(),
            view.nextRankExpText = Kit.Heading().Named("NextRank").OneLine()),
        view.rankExpSlider = Kit.Gauge(Theme.Lantern, 18));

    /// <summary>
    /// Sets the three total labels while it passes them to Totals, so that Score can follow the
    /// same labels later. The team grid is left empty here.
    /// </summary>
    static SceneObject TeamPage(BattleResultManager view) => Kit.Column(
        Kit.Panel(
            Kit.Section(ResultTexts.Party),
            view.teamIconObject = Kit.Grid(124, 216, 5).Named("Team").Grow(),
            Totals(view.getTimeText = Kit.Heading(), view.getTurnText = Kit.Heading(),
                view.getTotalDamageText = Kit.Heading())).Grow(),
        Kit.Row(Kit.Spacer(), Kit.Primary("ShowLoot", ResultTexts.Next, view.OnClickBattleGoNext))).Named("TeamPage");

    /// <summary>
    /// Lays out three labels that the caller makes, which lets the team page pass its own labels
    /// and the score sheet pass echoes of them. The names are set here, so both places use the same
    /// ones.
    /// </summary>
    static SceneObject Totals(Label time, Label turns, Label damage) => Kit.Row(
        Total(ResultTexts.ClearTime, time.Named("ClearTime")),
        Total(ResultTexts.Turns, turns.Named("Turns")),
        Total(ResultTexts.TotalDamage, damage.Named("TotalDamage")));

    /// <summary>
    /// The name is the number of a text and not the text itself. Each of the three grows, so they
    /// share the width of the row.
    /// </summary>
    static SceneObject Total(int name, Label value) =>
        Kit.Well(Kit.Quiet(name).Centered().OneLine(), value.Centered().OneLine()).Spaced(0).Grow();

    /// <summary>
    /// Sets the labels, grids and buttons of the second page. The restart button gets no click
    /// handler here, since BattleResultManager subscribes to it in OnCreate, and so the field has
    /// to be set before that runs.
    /// </summary>
    static SceneObject LootPage(BattleResultManager view)
    {
        // Built ahead of the column because its caption label is needed on its own. The caption
        // stays at its default here, and OfferRestart writes it: Finish beside a restart button,
        // otherwise Next.
        var end = Kit.Primary("LeaveResult", default, view.OnClickBattleResultEnd);
        view.nextButtonLabel = end.CaptionLabel();
        return Kit.Column(
            Kit.Panel(
                Kit.Scroll(Kit.Column(
                    Kit.Section(ResultTexts.Loot),
                    view.noLootObject = Kit.Body(ResultTexts.NoLoot).Centered().Tinted(Theme.QuietText).Tall(200),
                    view.getItemObject = Kit.Grid(DropWidth, DropHeight, 5).Named("Drops"),
                    view.getArTextObject = Kit.Section(ResultTexts.Equipment),
                    view.getArObject = Kit.Grid(DropWidth, DropHeight, 5).Named("EquipmentDrops"))).Grow(),
                view.lootHelpText = Kit.Small().Named("LootHelp").Centered().Tinted(Theme.Brass).Hidden(),
                Kit.Well(Kit.Row(
                    Kit.Downloaded("icon_item_coin").Sized(40),
                    Kit.Body(ResultTexts.Coins).Bold().OneLine().Tinted(Theme.Brass),
                    view.getCoinText = Kit.Heading().Named("CoinsGained").OneLine().Tinted(Theme.Leaf).Grow(),
                    Kit.Quiet(ResultTexts.Held).OneLine(),
                    view.totalCoinText = Kit.Heading().Named("CoinsHeld").OneLine()))).Grow(),
            Kit.Row(Kit.Spacer(), view.restartButton = Kit.Button("Restart", ResultTexts.PlayAgain), end)
                .Spaced(Theme.Margin))
            .Named("LootPage");
    }

    /// <summary>Gives every drop of the grids room for as many lines under it as the drop with the most.</summary>
    public static void MakeRoomForNotes(int lines, params SceneObject[] grids)
    {
        // The caller passes the highest number of lines, and all the grids get the same cell
        // height. Two lines give 102 + 2 * 21 = 144, and none gives back the plain 102. Each
        // object passed must carry a Grid component.
        foreach (var grid in grids)
            grid.Get<Grid>()!.CellSize = new(DropWidth, DropHeight + (lines * NoteHeight));
    }

    /// <summary>A drop with the lines that apply to it under it.</summary>
    public static SceneObject Noted(DropIcon icon, (string StandIn, string Waiting) notes) => Kit.Column(
            icon.Owner.Sized(DropWidth, DropHeight),
            notes.StandIn.Length == 0 ? null : Kit.Small(notes.StandIn).Named("StandIn").OneLine().Centered(),
            notes.Waiting.Length == 0 ? null
                : Kit.Small(notes.Waiting).Named("Waiting").OneLine().Centered().Tinted(Theme.Brass))
        .Spaced(2).Named("Noted");

    /// <summary>
    /// Covers the whole screen with the score. It must run after TeamPage, whose labels it echoes.
    /// A click outside the sheet, the close button and the back key all end in OnClickScoreClose,
    /// while ResultButtonValid drops clicks inside the sheet.
    /// </summary>
    static SceneObject Score(BattleResultManager view)
    {
        // The panel takes its size and place from the same rectangle that ResultButtonValid tests,
        // so what looks like the sheet is also what ignores clicks. It is 868 - 260 = 608 wide and
        // 444 - 58 = 386 high, with its lower left corner at (260, 58). Moving the panel alone
        // would break that match.
        var sheet = ResultButtonValid.Sheet;
        return Kit.Box("Score",
            Kit.Backdrop(AfterBattle.Background),
            new ResultButtonValid { Tints = StateTints.None }.On("OutsideScore").Stretch()
                .OnClick(view.OnClickScoreClose),
            Kit.Glow(Theme.Lantern.WithAlpha(0.55f)).Sized(720).At(-420, 0),
            Kit.Box("TopHitter",
                view.cardStandImage = CardStandImage.Build(),
                view.defaultCardStandImage = Kit.Downloaded("fg_hazel01").Sized(512, 722).At(0, 0))
                    .At(-432, -48).Scaled(0.62f),
            Kit.Column(
                Banner(ResultTexts.BattleScore),
                view.QuestName = Kit.Heading().Centered().OneLine().Outlined()).Wide(sheet.Size.X).At(Align.Top, 0, 72),
            Kit.Panel(
                Totals(Echo(view.getTimeText), Echo(view.getTurnText), Echo(view.getTotalDamageText)),
                Kit.Spacer(),
                Kit.Section(ResultTexts.HighestHit),
                view.teamIconScoreObject = Kit.Grid(108, 160, 5).Named("Hits"),
                Kit.Spacer()).Sized(sheet.Size.X, sheet.Size.Y).At(Align.BottomLeft, sheet.Min.X, sheet.Min.Y),
            Kit.Primary("CloseScore", Texts.Close, view.OnClickScoreClose).OnBackKey()
                .At(Align.BottomRight, Theme.Margin, Theme.Margin))
            .Stretch();

        // Pairs a new label with a LabelEcho of the source, so the manager needs no second set of
        // fields for the three totals.
        static Label Echo(Label source) => Kit.Heading().With(new LabelEcho(source));
    }

    /// <summary>
    /// Builds the one icon that serves both the team page and the score. The growth column, the
    /// highest hit and the level-up mark start hidden, and ShowGrowth or ShowHighestHit reveals
    /// what its page needs.
    /// </summary>
    static ResultMemberIcon MemberIcon()
    {
        var icon = new ResultMemberIcon();
        Kit.Column(
            icon.Face = Kit.Image("Face").Grow(),
            icon.Growth = Kit.Column(
                Kit.Row(
                    Kit.Quiet("Lv").Named("BattleLvTitleText"),
                    icon.Level = Kit.Heading().Named("BattleLvText").OneLine()).Spaced(4).Aligned(Align.Center),
                icon.Gauge = Kit.Gauge(Theme.Leaf, 10).Named("BattleIconSlider"),
                icon.Experience = Kit.Small().Named("BattleIconStatusText").Bold().Centered().OneLine()
                    .Tinted(Theme.Leaf))
                .Spaced(2).Hidden(),
            icon.HighestHit = Kit.Number().Named("BattleIconMaxDamegeText").Centered().Hidden(),
            icon.LevelUpMark = Kit.Badge(ResultTexts.LevelUp, Theme.Lantern).Named("LvUpObject")
                .At(Align.Top, 0, -8).Hidden())
            .Named("Member").Padded(6).Spaced(2).With(new Shape { Style = Theme.RaisedStyle }, icon);
        return icon;
    }

    /// <summary>
    /// Takes the friend request because the manager of this screen refers to it. The next button
    /// and the reward note start hidden apart from the screen, so showing the screen does not
    /// reveal them.
    /// </summary>
    static BattleResultFirstClearBonusManager FirstClearBonus(BattleResultFriendRequestManager friend)
    {
        // One full turn at an even pace. The last key, 360, looks the same as the first, 0, so the
        // loop has no visible jump.
        var turn = new MotionClip("Turn") { Loop = true }.Rotation("", (0, 0), (40, 360, Ease.Linear));
        var view = new BattleResultFirstClearBonusManager { battleResultFriendRequestManager = friend };
        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            Kit.Glow(Theme.Lantern.WithAlpha(0.8f)).Sized(760).At(0, 0),
            Kit.Downloaded("sprite_magicCircle_Out2").Sized(400).At(0, 0).Tinted(Theme.Light)
                .With(Motions.Playing(turn)),
            Streamers().At(0, 360),
            Banner(ResultTexts.FirstClearBonus).At(Align.Top, 0, 44).Scaled(1.3f),
            Kit.Box("Reward", view.dropClone = DropIcon.Build().Sized(136).At(0, 0)).At(0, 0).Scaled(1.5f),
            view.rewardNote = Kit.Body().Named("RewardNote").Centered().Outlined().Wide(640).At(Align.Bottom, 0, 116)
                .Hidden(),
            Kit.Plate(view.rewardName = Kit.Heading().Named("RewardName").OneLine()).Padded(32, Theme.Gap)
                .At(Align.Bottom, 0, 56),
            view.nextButton = Kit.Primary("LeaveBonus", ResultTexts.Next, view.OnClickBattleResultEnd)
                .At(Align.BottomRight, Theme.Margin, Theme.Margin).Hidden()).Named("FirstClearBonus").Hidden();
        return view;
    }

    /// <summary>
    /// The dialog panel is hidden separately from its screen, so both have to be shown before the
    /// player sees the question. The back key counts as a refusal. The column for the helper starts
    /// empty.
    /// </summary>
    static BattleResultFriendRequestManager FriendRequest()
    {
        var view = new BattleResultFriendRequestManager { comradeButtonTemplate = ComradeButtonLayout.Build };
        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            view.offer = Kit.DialogPanel(ResultTexts.FriendRequest,
                Kit.Body(ResultTexts.AskToBeFriends).Centered(),
                view.content = Kit.Column().Named("Helper"),
                Kit.Buttons(
                    Kit.Button("NotNow", ResultTexts.NotNow, view.OnClickFriendRequestNo).OnBackKey(),
                    Kit.Primary("SendRequest", ResultTexts.SendRequest, view.OnClickFriendRequestOK)))
                .Wide(920).With(new PopIn()).Hidden()).Named("FriendRequest").Hidden();
        return view;
    }

    /// <summary>
    /// Puts a title between two sprigs. The second is mirrored by a horizontal scale of -1, so that
    /// the pair is symmetrical.
    /// </summary>
    static SceneObject Banner(int title) =>
        Kit.Row(Kit.Flourish(), Kit.Title(title).Outlined(),
                Kit.Flourish().Set(sprig => sprig.Owner.Scale = new Vector2(-1, 1)))
            .Spaced(12).Aligned(Align.Center);

    /// <summary>
    /// Each call builds its own particles, since the result and the bonus screen each place a set.
    /// They start in a strip 1136 wide and 40 high, and their angles stay within 15 degrees of 270,
    /// so they travel nearly side by side.
    /// </summary>
    static SceneObject Streamers() => new Particles
    {
        Effect = new EffectData(new ParticleLayer
        {
            Shape = ParticleShape.Disc,
            Count = 90,
            Over = 3,
            Life = (3, 5),
            Area = new(1136, 40),
            Angle = (255, 285),
            Distance = (500, 760),
            Ease = Ease.Linear,
            Size = (6, 10),
            Stretch = 2,
            Rotation = (0, 360),
            Spin = (-720, 720),
            Color = new(Theme.Lantern, Theme.Light, Theme.Leaf, Theme.Water),
            Motley = true,
            Additive = false,
        }),
    }.On("Confetti").With(new Confetti { sortingOrder = BattleOrder.Effects });
}
