/*
 * Builds the reward button and the hidden windows behind it, wiring their components together by
 * hand. Build puts a GuildRewardManager on the button, a GuildRewardWindow on the modal and a
 * GuildRewardList on the panel inside it; the list gets Row as its template and the result popup
 * as its outlet. The nested Kit calls also assign the labels that the components write to later,
 * so the tree must be complete before anything is shown. Opening runs from the button through the
 * manager to the modal, and closing raises the window's onClose, which makes the manager count
 * again.
 */
using Corvane.Characters;
using Corvane.MasterData;

namespace Corvane.Guild.Reward;

/// <summary>The reward button with its badge, the reward window with the clerk, and an exchange's result.</summary>
static class GuildRewardLayout
{
    /// <summary>Quill, the guildmaster, minds the rewards.</summary>
    const int ClerkCharacter = 175;
    const string ClerkPicture = "icon_quill01";
    const float RowHeight = 76;

    public static (Button button, SceneObject window) Build()
    {
        var manager = new GuildRewardManager();
        var count = Kit.Small().Named("RewardCount");
        // Animator and IconValueSet sit on the same object because InitFinished reaches the value
        // set through the animator, and the value set reads its number back from that animator.
        // Hidden until InitFinished finds at least one reward due.
        var badge = Kit.Badge(count).Named("RewardBadge").At(Align.TopRight, -6, -6)
            .With(new Animator(), new IconValueSet { valueLabel = count }).Hidden();
        manager.animations.Add(badge.Get<Animator>()!);
        var button = Kit.IconButton("Rewards", Symbol.Star, manager.OpenRewardWindow).Sized(64);
        button.Owner.Holding(badge).With(manager);

        var window = new GuildRewardWindow();
        var list = new GuildRewardList { template = Row };
        // A clerk who is not in the master table gives an empty name, and the window is still
        // built.
        var clerkName = Master_Chara.Find(ClerkCharacter)?.name ?? "";
        // The thanks are looked up once, here, and kept in the list; CharacterExchangedTalk plays
        // them after a successful exchange.
        list.exchangedTalkData.AddRange(GuildTexts.ClerkLines.Select(line =>
            new TalkData(ClerkPicture, clerkName, Texts.Get(line))));
        var talk = list.talkChara = new Talk();
        var result = new GuildRewardResultWindow();
        list.resultWindow = result;
        // The assignments inside this expression fill talk, window and list with the very labels
        // being laid out. A label left unassigned here is skipped by the window's null checks, but
        // the list uses its content without any.
        var panel = Kit.DialogPanel(GuildTexts.Rewards,
                Kit.Row(
                        talk.charaImage = Kit.Image("Clerk").Sized(72),
                        Kit.Column(
                            talk.nameLabel = Kit.Body(clerkName).Named("ClerkName").Bold().OneLine(),
                            talk.serifuText = Kit.Small().Named("ClerkLine")).Spaced(2).Grow(),
                        Kit.Column(
                            Kit.Figure(GuildTexts.GuildRank,
                                window.valNowGuildRank = Kit.Number().Named("GuildRank")),
                            Kit.Figure(GuildTexts.NextRankExp,
                                window.valNextGuildRankExp = Kit.Number().Named("NextRankExp"))).Wide(300))
                    .Spaced(Theme.Gap).With(talk),
                Kit.Scroll(list.content = Kit.Column().Named("Rewards").Spaced(4)).Tall(300),
                Kit.Buttons(
                    Kit.Button("CloseRewards", Texts.Close, window.Close).OnBackKey(),
                    Kit.Primary("ExchangeAll", GuildTexts.ExchangeAll, list.OnClickAllAcceptButton)))
            .Wide(860).With(list);
        talk.charaImage.Picture = null;
        var modal = Kit.Modal(window, panel).Named("RewardWindow").Hidden();
        // The popup hangs under the reward modal, so it belongs to that window, while its own
        // Popup layer sets its drawing order.
        modal.Holding(ResultWindow(result));
        manager.guildRewardWindow = modal;
        // An exchange changes what is still due, so each closing recounts the badge.
        window.onClose.Add(manager.ReloadRewardCount);
        // Raised on every opening, since the window invokes onOpen from OnEnable.
        window.onOpen.Add(() => talk.StartTalk(new TalkData(ClerkPicture, clerkName)));
        return (button, modal);
    }

    /// <summary>
    /// The three texts start hidden because ShowResultWindow decides which of them to switch on.
    /// The back key takes the same OnClickClose path as the button, so the callback that rebuilds
    /// the list runs either way.
    /// </summary>
    static SceneObject ResultWindow(GuildRewardResultWindow result) => Kit.Modal(result, Kit.DialogPanel(
            default(Caption),
            result.successText = Kit.Heading(GuildTexts.ExchangeDone).Named("ExchangeDone").Centered().Hidden(),
            result.failedText = Kit.Heading(GuildTexts.ExchangeFailed).Named("ExchangeFailed").Centered().Hidden(),
            result.toldText = Kit.Body().Named("ExchangeTold").Centered().Hidden(),
            Kit.Buttons(Kit.Primary("CloseResult", Texts.Ok, result.OnClickClose).OnBackKey())).Wide(480))
        .Named("RewardResult").Layered(DrawOrder.Popup).Hidden();

    /// <summary>
    /// Makes one empty row. GuildRewardList calls this once per reward, then sets the parent, the
    /// data and the click handler itself.
    /// </summary>
    static GuildRewardIcon Row()
    {
        var row = new GuildRewardIcon();
        var plate = Kit.ItemIcon(56);
        row.imgIcon = plate.Image;
        row.lockMark = Kit.Icon(Symbol.Lock, 20).Tinted(Theme.Ember).Named("RewardLock").Hidden().Owner;
        Kit.ListRow(
                plate,
                Kit.Column(
                    row.txtName = Kit.Body().Named("RewardName").Bold().OneLine(),
                    Kit.Row(row.txtItemType = Kit.Quiet().Named("RewardKind").OneLine(),
                        row.txtNeedRank = Kit.Quiet().Named("RewardRank").OneLine()).Spaced(Theme.Margin)).Grow(),
                row.txtNum = Kit.Body().Named("RewardAmount").OneLine().Wide(80),
                Kit.Row(row.lockMark, row.txtStatus = Kit.Body().Named("RewardState").Bold().OneLine().Outlined())
                    .Spaced(6).Aligned(Align.Left).Wide(200))
            .Named("Reward").Tall(RowHeight).Spaced(Theme.Gap).With(row);
        // Has to follow With(row) above, which puts the component on the list row that Owner then
        // stands for.
        row.rowShape = row.Owner.Get<Shape>();
        // A reward that cannot be exchanged sits sunk in the panel at full strength, rather than greyed past reading.
        row._button = row.Owner.Tappable(row.OnClick);
        // The with expression copies the default tints and replaces only the disabled one.
        row._button.Tints = StateTints.Default with { Disabled = Color.White };
        return row;
    }
}
