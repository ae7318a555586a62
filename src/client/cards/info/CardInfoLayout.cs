/*
 * Builds the card detail window with its figure, card row, status panel and dialogs. Build creates
 * the CardInfoManager and the CardInfoSetter first; the helper methods then make the parts, bind
 * clicks and store in these two objects whatever is to be changed later. Card icons, community
 * rows and tags are handed over as methods that make a new one per call. NameRow, WeaponRow and
 * ChargeSkillRow take only a CardStatusSlots, so they do not depend on this window.
 */
using Corvane.DiContainer.Home;
using Corvane.DiContainer.Home.CardInfo;
using Model.View.CardInfo;

namespace Corvane.Card;

static class CardInfoLayout
{
    public const string FavoriteOn = "CardSelect/sprite_btn_favorite_on";
    public const string FavoriteOff = "CardSelect/sprite_btn_favorite_off";
    public const string LimitOn = "CardInfo/limit_on";
    public const string LimitOff = "CardInfo/limit_off";
    const string Background = "sprite_bg_cardDetail";
    const float PanelWidth = 600;
    /// <summary>
    /// The length of the setter's three note arrays. The four limit break pips are counted
    /// separately in Status.
    /// </summary>
    const int NoteSlots = 4;

    [Template(WindowManager.Folder + WindowName.CardInfo)]
    public static SceneObject Build()
    {
        var setter = new CardInfoSetter();
        var view = new CardInfoManager { cardInfoSetter = setter, fullViewTemplate = FullViewLayout.Build };
        view.standImage = CardStandImage.Build();
        // The tap area ends PanelWidth plus two margins from the right: the status panel, its
        // outer margin and one margin of gap. A new PanelWidth moves both, but not the figure's
        // shift of -300, which is half of 600.
        var root = Kit.Window(view,
            Kit.Backdrop(Background),
            Kit.Box("Figure", view.standImage).Scaled(0.62f).At(-300, 24),
            Kit.TapArea("Illustration", view.OnClickViewCardIllust)
                .Stretch(new Insets(Theme.Margin, Theme.TitleBarHeight, PanelWidth + 2 * Theme.Margin, 200)),
            Kit.TitleBar(Kit.Title(CardInfoTexts.Title), Kit.Back(view.OnClickBack), Favorite(view)),
            Kit.Column(Lover(view), Cards(view)).Spaced(Theme.Gap).Wide(480)
                .At(Align.BottomLeft, Theme.Margin, Theme.Margin),
            Status(setter, view).Wide(PanelWidth)
                .Dock(Align.Right, PanelWidth, new Insets(0, Theme.TitleBarHeight, Theme.Margin, Theme.Margin)),
            view.fullViewRoot = Kit.Box("FullViewRoot").Stretch().Layered(DrawOrder.Dialog),
            view.confirmDialog = Confirm(view),
            view.relationDialog = RelationDialog(view),
            view.communityDialog = CommunityChange(view),
            view.communityResultDialog = CommunityResult(view));
        // The scope is created only now, because the calls above have filled the fields of the
        // view and the setter.
        return root.Named(WindowName.CardInfo).With(new CardInfoLifetimeScope(view, setter), setter);
    }

    /// <summary>
    /// Each button shows a state and its tap does the opposite, so the one with the on picture is
    /// named Unfavorite. Neither is hidden here; the view gets both owners so that it can switch
    /// between them.
    /// </summary>
    static SceneObject Favorite(CardInfoManager view)
    {
        view.favoriteOn = Kit.BuiltInImage(FavoriteOn).Named("Unfavorite").Sized(Theme.TapHeight)
            .Tappable(view.OnClickRemoveFavorite).Owner;
        view.favoriteOff = Kit.BuiltInImage(FavoriteOff).Named("Favorite").Sized(Theme.TapHeight)
            .Tappable(view.OnClickFavorite).Owner;
        return Kit.Row(view.favoriteOn, view.favoriteOff);
    }

    /// <summary>
    /// Places the choose, listen and part buttons side by side and hides none of them. The view
    /// keeps a reference to each, as the choice of which to offer is not made here.
    /// </summary>
    static SceneObject Lover(CardInfoManager view)
    {
        view.setRelationButton = Kit.Button("SetRelation", CardInfoTexts.Choose, view.OnClickSetRelation).Compact();
        return Kit.Panel(Kit.Row(
                Kit.Heading(CardInfoTexts.Sweetheart).OneLine().Outlined(),
                (view.loverIcon = Kit.Image("LoverIcon")).Sized(64),
                Kit.Spacer(),
                view.setRelationButton,
                view.relationVoiceButton =
                    Kit.Button("RelationVoice", CardInfoTexts.Listen, view.OnClickPlayRelationVoice).Compact(),
                view.resetButton = Kit.Button("ResetLover", CardInfoTexts.Part, view.OnClickResetLover).Compact())
            .Spaced(Theme.Gap).Tall(64)).Named("Lover").Padded(12, 8);
    }

    static SceneObject Cards(CardInfoManager view)
    {
        // Only the method is stored, so the row starts empty and each call makes an icon with a
        // plate of its own.
        view.iconTemplate = Icon;
        return Kit.ScrollSideways(view.iconRow = Kit.Row().Spaced(Theme.Gap)).Named("Cards").Tall(96);

        CardInfoCardIcon Icon()
        {
            var plate = Kit.CardIcon(88);
            // Made before the tap is bound, since the handler belongs to this icon and not to the
            // window.
            var icon = new CardInfoCardIcon { iconImage = plate.Face };
            plate.Frame.Owner.SetActive(false);
            plate.Tappable(icon.OnClick).Named("CardIcon").With(icon);
            return icon;
        }
    }

    /// <summary>The card's and character's names, element and rarity, as every status panel begins.</summary>
    internal static SceneObject NameRow(CardStatusSlots slots) =>
        Kit.Row(
            slots.elementFrame = Kit.Image("ElementFrame").Sized(40),
            Kit.Column(
                slots.cardNameText = Kit.Small().Named("CardName").Plain().OneLine(),
                slots.charaNameText = Kit.Heading().Named("CharaName").Plain().OneLine()).Spaced(0).Grow(),
            slots.rarity = Kit.Stars()).Tall(56);

    /// <summary>
    /// Writes its labels into the given slots, so each panel needs a CardStatusSlots of its own. A
    /// second call with the same one would replace the references, and the first row would no
    /// longer be updated.
    /// </summary>
    internal static SceneObject WeaponRow(CardStatusSlots slots) =>
        Kit.Row(
            slots.weaponIcon = Kit.Image("Weapon").Sized(32),
            slots.weaponTypeText = Kit.Body().Named("WeaponType").OneLine(),
            Kit.Quiet(Texts.Element).OneLine(),
            slots.elementText = Kit.Body().Named("ElementName").OneLine(),
            Kit.Spacer(),
            Kit.Quiet(CardInfoTexts.SkillLevel).OneLine(),
            slots.skillLevelText = Kit.Body().Named("SkillLevel").OneLine(),
            Kit.Quiet(CardInfoTexts.WeaponLevel).OneLine(),
            slots.weaponLevelText = Kit.Body().Named("WeaponLevel").OneLine()).Spaced(Theme.Gap).Tall(32);

    /// <summary>
    /// The effect text is not held to one line, so this row is given no fixed height, unlike
    /// NameRow and WeaponRow.
    /// </summary>
    internal static SceneObject ChargeSkillRow(CardStatusSlots slots) =>
        Kit.Row(
            slots.cskillRangeImage = Kit.Image("ChargeRange").Sized(48),
            Kit.Column(
                slots.cskillRubyText = Kit.Small().Named("ChargeRuby").Tinted(Theme.QuietText).OneLine(),
                slots.cskillNameText = Kit.Heading().Named("ChargeSkill").OneLine(),
                slots.cskillEffectText = Kit.Small().Named("ChargeEffect")).Spaced(0).Grow()).Spaced(Theme.Gap);

    /// <summary>
    /// Fills the setter and its slots while it builds the scrolling panel. The view is needed just
    /// for the click handlers of the summon memory and relations buttons.
    /// </summary>
    static SceneObject Status(CardInfoSetter setter, CardInfoManager view)
    {
        var slots = setter.slots;
        // Made ahead of the content, which places these icons in the level row and attaches the
        // object to their group.
        var pips = new CardInfoLimitBreakIcons
        {
            enabledSprite = BuiltIn.Picture(LimitOn),
            disabledSprite = BuiltIn.Picture(LimitOff),
            icons = [.. Enumerable.Range(0, 4).Select(_ => Kit.Image("Pip").Sized(24))],
        };
        slots.limitBreakIcons = pips;
        // ToArray makes the four notes once. Without it each of the four passes over notes below
        // would call Note again, 16 calls in all, and the setter would hold labels that are not on
        // the panel.
        var notes = Enumerable.Range(0, NoteSlots).Select(_ => Note()).ToArray();
        // The three arrays run in step: index 2 is the third slot and the two labels in it.
        setter.noteObjects = [.. notes.Select(note => note.Slot)];
        setter.noteTexts = [.. notes.Select(note => note.Plain)];
        setter.noteRichTexts = [.. notes.Select(note => note.Rich)];
        setter.communityTemplate = CommunityRow;

        // The circles heading sits inside communityArea, so hiding that area takes the heading
        // with it. The weapon range image starts hidden, and communityContent starts empty.
        var content = Kit.Column(
            NameRow(slots),
            WeaponRow(slots),
            Kit.Row(
                Kit.Quiet(CardInfoTexts.Level).OneLine(), slots.levelText = Kit.Body().Named("Level").OneLine(),
                Kit.Row(pips.icons.Select(pip => pip?.Owner)).Spaced(2).Named("LimitBreaks").With(pips),
                Kit.Spacer(),
                Kit.Quiet(CardInfoTexts.Hp).OneLine(), slots.hpText = Kit.Body().Named("Hp").OneLine(),
                Kit.Quiet(CardInfoTexts.Atk).OneLine(), slots.atkText = Kit.Body().Named("Atk").OneLine())
                .Spaced(Theme.Gap).Tall(44),
            Kit.Divider(),
            slots.skillText = Kit.Small().Named("Skills"),
            ChargeSkillRow(slots),
            slots.weaponRangeImage = Kit.Image("Range").Sized(48).Hidden(),
            Kit.Row(
                setter.summonMemoryButton =
                    Kit.Button("SummonMemory", CardInfoTexts.SummonMemory, view.OnClickGachaMemory).Compact(),
                setter.relationsObject =
                    Kit.Button("Relations", CardInfoTexts.Relations, view.OpenCharacterDiagramWindow)
                        .Compact().LeadingTo(WindowName.CharaDiagram)).Spaced(Theme.Gap),
            setter.communityArea = Kit.Column(
                Kit.Section(CardInfoTexts.Circles),
                setter.communityContent = Kit.Column().Spaced(4)).Named("Communities"),
            Kit.Section(CardInfoTexts.Profile),
            Kit.Column(notes.Select(note => note.Slot)).Spaced(12),
            Kit.Row(Kit.Quiet(CardInfoTexts.Illustration).OneLine(),
                setter.illustratorText = Kit.Small().Named("Illustrator").OneLine(),
                Kit.Quiet(CardInfoTexts.Voice).OneLine(),
                setter.voiceActorText = Kit.Small().Named("VoiceActor").OneLine()).Spaced(Theme.Gap))
            .Spaced(Theme.Gap).Padded(Theme.Margin, 12);
        return Kit.Panel(Kit.Scroll(content).Grow()).Named("Status");

        // Both labels stand in one slot and differ in Plain, so a note can be written to either
        // without changing its place.
        static (SceneObject Slot, Label Plain, Label Rich) Note()
        {
            var plain = Kit.Small().Named("Note").Plain();
            var rich = Kit.Small().Named("NoteRich");
            return (Kit.Column(plain, rich).Named("NoteSlot"), plain, rich);
        }
    }

    /// <summary>
    /// Returns the setter rather than the row, which carries it as a component. No tags are made
    /// here: the scope gets TagRow as a method, and the container starts empty.
    /// </summary>
    static CommunitySetter CommunityRow()
    {
        var setter = new CommunitySetter();
        var row = Kit.Row(
            setter.titleText = Kit.Body().Named("CommunityType").OneLine().Wide(120),
            setter.container = Kit.Column().Spaced(2).Grow(),
            setter.setButton = Kit.Button("SetCommunity", CardInfoTexts.Change, setter.OnClickSetCommunity).Compact()
                .LeadingTo(WindowName.CommunityPortal)).Named("Community").Spaced(Theme.Gap);
        row.With(new CommunityLifetimeScope(setter, TagRow), setter);
        return setter;
    }

    static CommunityTagItemLifetimeScope TagRow()
    {
        var view = new CommunityTagItemView();
        // The scope gets the view while its label and button are still unset. They are filled
        // before this method returns, so they can be used only after the scope's constructor has
        // run.
        var scope = new CommunityTagItemLifetimeScope(view);
        Kit.Row(
            view.nameText = Kit.Body().Named("TagName").OneLine().Grow(),
            view.diagramButton = Kit.IconButton("Diagram", Symbol.Info).LeadingTo(WindowName.CommunityDiagram))
            .Named("Tag").Tall(Theme.TapHeight).With(view, scope);
        return scope;
    }

    /// <summary>
    /// Holds two sets of buttons, Cancel with OK or a lone Close. Neither set is hidden here, so
    /// choosing between them is left to the view, which has a reference to both. Cancel and Close
    /// run the same handler, and both are bound to the back key.
    /// </summary>
    static SceneObject Confirm(CardInfoManager view) =>
        Kit.Modal(null, Kit.DialogPanel(default(Caption),
            view.confirmIcons = Kit.Row(
                (view.confirmIcon1 = Kit.Image("Icon1")).Sized(120),
                Kit.Icon(Symbol.Heart, 40).Tinted(Theme.Lantern),
                (view.confirmIcon2 = Kit.Image("Icon2")).Sized(120)).Aligned(Align.Center).Spaced(24),
            view.confirmText = Kit.Body().Named("Question").Centered(),
            Kit.Buttons(
                view.confirmExecuteButtons = Kit.Row(
                    Kit.Button("Cancel", Texts.Cancel, view.OnClickConfirmClose).OnBackKey(),
                    Kit.Primary("OK", Texts.Ok, view.OnClickConfirmExecute)).Spaced(Theme.Margin),
                view.confirmCloseButton = Kit.Button("Close", Texts.Close, view.OnClickConfirmClose).OnBackKey())))
            .Named("Confirmation").Hidden();

    static SceneObject CommunityChange(CardInfoManager view)
    {
        Image[] icons = [Kit.Image("Card").Sized(96), Kit.Image("Tag").Sized(80), Kit.Image("Mark").Sized(40),
            Kit.Image("Item").Sized(56)];
        // The view gets these by position: 0 card, 1 tag, 2 mark, 3 item. CommunityResult has tag
        // and mark the other way round, so an index cannot be carried over from one dialog to the
        // other.
        view.communityIcons = icons;
        // The row and the icon in it are stored separately, so the view can reach the current tag
        // as a whole or just its picture.
        view.communityCurrentTag = Kit.Row(view.communityCurrentTagIcon = Kit.Image("CurrentTag").Sized(80))
            .Named("CurrentTag");
        view.communityChangeTypeIcon = Kit.Icon(Symbol.Arrow, 32).Tinted(Theme.Brass).Named("ChangeArrow").Owner;
        return Kit.Modal(null, Kit.DialogPanel(
                    view.communityTitleText = Kit.Body().Named("Title").Plain().Centered(),
                    Kit.Row(icons[0], view.communityCurrentTag, view.communityChangeTypeIcon, icons[1], icons[2],
                        Kit.Spacer(), icons[3]).Spaced(Theme.Gap),
                    view.communityDescriptionText = Kit.Small().Named("Description"),
                    view.communityResetDescriptionText = Kit.Small().Named("ResetDescription"),
                    Kit.Buttons(
                        Kit.Button("Cancel", Texts.Cancel, view.OnClickCancelCommunityButton).OnBackKey(),
                        view.communityOkButton = Kit.Primary("OK", Texts.Ok, view.OnClickOkCommunityButton)))
                .Wide(640))
            .Named("CommunityChange").Hidden();
    }

    static SceneObject CommunityResult(CardInfoManager view)
    {
        // On screen the order is card, previous tag, arrow, tag, mark, though the array has the
        // mark at 1 and the tag at 2.
        Image[] icons = [Kit.Image("Card").Sized(96), Kit.Image("Mark").Sized(40), Kit.Image("Tag").Sized(80)];
        view.communityResultIcons = icons;
        view.communityResultPreviousTag = Kit.Row(view.communityResultPreviousTagIcon = Kit.Image("PreviousTag")
            .Sized(80)).Named("PreviousTag");
        view.communityResultChangeTypeIcon = Kit.Icon(Symbol.Arrow, 32).Tinted(Theme.Brass).Named("ChangeArrow").Owner;
        // There is no Cancel here, so OK itself is bound to the back key.
        return Kit.Modal(null, Kit.DialogPanel(
                    view.communityResultTitleText = Kit.Heading().Named("Title").Centered(),
                    Kit.Row(icons[0], view.communityResultPreviousTag, view.communityResultChangeTypeIcon, icons[2],
                        icons[1]).Spaced(Theme.Gap).Aligned(Align.Center),
                    view.communityResultDescriptionText = Kit.Body().Named("Description").Plain().Centered(),
                    Kit.Buttons(Kit.Primary("OK", Texts.Ok, view.OnClickOKConfilmCommunityButton).OnBackKey()))
                .Wide(640))
            .Named("CommunityResult").Hidden();
    }

    /// <summary>
    /// Returns the dialog component, which Build stores in the view and also passes to the window
    /// as a part. The dialog gets the view as its host and starts hidden, on the Performance layer
    /// rather than the Dialog layer of the full view.
    /// </summary>
    static EstablishRelationDialog RelationDialog(CardInfoManager view)
    {
        var dialog = new EstablishRelationDialog { host = view };
        // The result of this chain is not kept, because the dialog itself was given to Kit.Screen
        // and is what the caller needs.
        Kit.Screen(dialog,
                dialog.backgroundImage = Kit.Backdrop(),
                Kit.Row(
                    (dialog.icon1 = Kit.Image("Icon1")).Sized(200),
                    Kit.Icon(Symbol.Heart, 64).Tinted(Theme.Lantern),
                    (dialog.icon2 = Kit.Image("Icon2")).Sized(200)).Spaced(48).At(0, 24),
                Kit.Plate(dialog.text = Kit.Title().Named("Words").Centered()).At(Align.Bottom, 0, 96),
                Kit.Button("Close", Texts.Close, dialog.OnClickClose).At(Align.BottomRight, Theme.Margin, Theme.Margin))
            .Named("RelationDialog").Layered(DrawOrder.Performance).Hidden();
        return dialog;
    }
}
