/*
 * Builds square buttons of one look, a picture above a caption. Button makes the plain form,
 * Badged adds a presenter with its count, and the other methods fill in particular buttons.
 * WithBadges also puts ButtonsWithBadgeManager on its row to lock the buttons in it during guided
 * steps; a button from Missions alone brings no such lock.
 */
using Corvane.Presenter;
using Corvane.Presenter.Common.ButtonsWithBadge;

namespace Corvane;

/// <summary>The small picture buttons that stand on the home view and on the map.</summary>
static class ShortcutLayout
{
    public const float Side = 80;

    public static Image Icon(string name) => Kit.BuiltInImage($"Home/menu_{name}");

    public static Button Button(string name, string icon, Caption caption, Action? onClick = null) =>
        Kit.Surface(Theme.Bevel(Theme.Panel, Theme.Brass.WithAlpha(0.75f), Theme.Margin))
            .Named(name).Sized(Side).Holding(
                Icon(icon).Sized(56).At(Align.Top, 0, 2),
                Kit.Small(caption).Bold().Outlined().OneLine().Centered().Dock(Align.Bottom, 22, 3)).Tappable(onClick);

    public static Button Exchange() =>
        Button("ExchangeButton", "exchange", HomeFrameTexts.Exchange).LeadingTo(WindowName.ExchangeStore)
            .With(new EventExchangeStoreButtonPresenter());

    public static Button Missions() =>
        Badged("MissionButton", "mission", HomeFrameTexts.Missions, new MissionButtonPresenter());

    public static SceneObject WithBadges() =>
        Kit.Row(
                Missions(),
                Badged("PresentButton", "present", HomeFrameTexts.Presents, new PresentButtonPresenter()),
                Badged("FriendButton", "friend", HomeFrameTexts.Friends, new FriendButtonPresenter()))
            .Named("ButtonsWithBadge").With(new ButtonsWithBadgeManager());

    /// <summary>
    /// The window is read from the presenter's Destination, so the link and the count concern the
    /// same one. SetCount writes to notice without a null check, which is why the badge is assigned
    /// here, while the button is built.
    /// </summary>
    static Button Badged(string name, string icon, Caption caption, BadgeButtonPresenter presenter) =>
        Button(name, icon, caption).LeadingTo(presenter.Destination).With(presenter)
            .Holding(presenter.notice = NumBudge.Build().At(Align.TopRight, -6, -6).Hidden());
}
