/*
 * Builds the level-up dialog and wires its parts together. Build makes one manager, hands it to
 * each presenter, gives the presenters their widgets with the help of Input, Indicator and Sign,
 * and then places those same widgets in rows and columns. A widget therefore has to be both
 * assigned to its presenter and placed in the tree. The indicator's presenter sits on its own box,
 * the others on the modal's root, which stays hidden until the manager's Open shows it.
 */
namespace Corvane.Equip.PowerUp;

static class EquipPowerUpLayout
{
    /// <summary>
    /// EquipPowerUpManager.Create asks Templates for this same path, so both sides use the one
    /// constant.
    /// </summary>
    [Template(EquipPowerUpManager.TemplatePath)]
    public static SceneObject Build()
    {
        // The manager comes first because the presenters subscribe to it in Bind, and their
        // manager property is null until it is set here.
        var manager = new EquipPowerUpManager();
        var info = new EquipInfoPresenter
        {
            manager = manager,
            equipThumbImage = Kit.Image("EquipPicture").Stretch(2),
            equipFrameImage = Kit.Image("EquipFrame").Stretch(),
            equipNameText = Kit.Heading().Named("EquipName").Bold().Tinted(Theme.Brass).Centered(),
            equipRarityText = Kit.Stars(0, 22),
            equipLvCapText = Kit.Number().Named("LevelLimit"),
        };
        var input = Input(manager);
        var guide = new GuideTextPresenter
        {
            manager = manager,
            guideText = Kit.Body().Named("Guide").Centered(),
            resultText = Kit.Body().Named("Result").Bold().Centered().Hidden(),
        };
        // Indicator has already attached this presenter to its box, so only its Owner is placed
        // below, and it is left out of the final list of components.
        var indicator = Indicator(manager);
        var resultImage = new LvUpResultImagePresenter
        {
            manager = manager,
            lvUpSuccessImage = Sign(Symbol.Check, "Succeeded", Theme.Leaf),
            lvUpFailImage = Sign(Symbol.Close, "Failed", Theme.Ember),
        };
        // Takes the buttons that Input made instead of new ones, so Input has to run before this.
        var sound = new SoundPresenter
        {
            manager = manager,
            plusButton = input.plusButton,
            minusButton = input.minusButton,
            minButton = input.minButton,
            maxButton = input.maxButton,
        };

        // Both result signs share the icon's box with the picture and the frame, and start hidden.
        var equip = Kit.Column(
                Kit.Box("Icon", info.equipThumbImage, info.equipFrameImage, resultImage.lvUpSuccessImage,
                    resultImage.lvUpFailImage).Sized(168),
                info.equipNameText,
                Kit.Row(info.equipRarityText).Aligned(Align.Center).Tall(24),
                Kit.Figure(EquipTexts.LevelLimit, info.equipLvCapText).Wide(200))
            .Spaced(Theme.Gap).Aligned(Align.Center).Wide(280);
        var choose = Kit.Column(
                indicator.Owner,
                guide.guideText, guide.resultText,
                input.sliderArea,
                Kit.Row(input.minButton, Kit.Spacer(), input.maxButton).Tall(Theme.TapHeight))
            .Spaced(12).Grow();
        var panel = Kit.DialogPanel(EquipTexts.PolishTitle,
                Kit.Row(equip, choose).Spaced(24).Grow(),
                Kit.Buttons(input.closeButton, input.continueButton, input.lvUpButton))
            .Sized(960, 560);
        // Starts hidden so that Open can set the values before the first showing, which is what
        // makes the manager subscribe and initialize.
        return Kit.Modal(manager, panel).Named("EquipPowerUp").Layered(DrawOrder.Dialog)
            .With(info, input, guide, resultImage, sound, new LoadingPresenter { manager = manager },
                new ErrorPopupPresenter { manager = manager })
            .Hidden();
    }

    static SceneObject Sign(Symbol symbol, string name, Color color) =>
        Kit.Icon(symbol, 56).Named(name).Tinted(color).Outlined().At(Align.TopRight, -16, -16).Owner.Hidden();

    /// <summary>
    /// Makes the player's controls but places only the slider's row. Build puts minButton and
    /// maxButton under it, and the other three buttons at the foot of the dialog.
    /// </summary>
    static UserInputPresenter Input(EquipPowerUpManager manager)
    {
        // Held in a variable because the presenter needs both the button and its caption label.
        var close = Kit.Button("Close", Texts.Cancel).OnBackKey();
        var input = new UserInputPresenter
        {
            manager = manager,
            lvUpButton = Kit.Primary("LevelUp", EquipTexts.LevelUp),
            continueButton = Kit.Button("Continue", EquipTexts.Continue).Hidden(),
            closeButton = close,
            closeButtonText = close.CaptionLabel(),
            plusButton = Kit.IconButton("Plus", Symbol.Plus),
            minusButton = Kit.IconButton("Minus", Symbol.Minus),
            minButton = Kit.Button("Min", EquipTexts.Min).Compact().Wide(120),
            maxButton = Kit.Button("Max", EquipTexts.Max).Compact().Wide(120),
            lvUpItemSlider = Kit.Slider("Slider"),
        };
        // The slider picks a level, and SetExpectedLv takes an int, so it must not rest between
        // two levels.
        input.lvUpItemSlider.WholeNumbers = true;
        input.sliderHandleImage = Kit.Image("Polish").Sized(36);
        input.lvUpItemSlider.Handle!.Holding(input.sliderHandleImage.At(Align.Center));
        // Can only be put together after the initializer, since it is made of the presenter's own
        // controls.
        input.sliderArea = Kit.Row(input.minusButton, input.lvUpItemSlider.Grow(), input.plusButton)
            .Named("SliderArea").Spaced(Theme.Gap).Tall(Theme.TapHeight);
        return input;
    }

    /// <summary>
    /// Makes two areas for one box: the choice, visible at first, and the result, hidden until a
    /// request ends. The presenter switches between them.
    /// </summary>
    static LvUpIndicatorPresenter Indicator(EquipPowerUpManager manager)
    {
        var view = new LvUpIndicatorPresenter
        {
            manager = manager,
            lvBeforeText = Big("LevelBefore"),
            lvAfterText = Big("LevelAfter").Tinted(Theme.Lantern),
            resultLvBeforeText = Big("ResultBefore"),
            resultLvAfterText = Big("ResultAfter").Tinted(Theme.Leaf),
            lvUpItemsNumText = Kit.Body().Named("PolishUsed").Centered(),
            extraBonusItemsNumText = Kit.Heading().Named("PolishBack").Bold(),
            bonusItemImage = Kit.Image("BonusPolish").Sized(40),
            lvUpSuccessEffectLeftImage = Kit.Icon(Symbol.Star, 36).Tinted(Theme.Light).Outlined(),
            lvUpSuccessEffectRightImage = Kit.Icon(Symbol.Star, 36).Tinted(Theme.Light).Outlined(),
        };
        view.lvUpIndicatorArea = Kit.Column(
                Kit.Row(Kit.Body("Lv.").Bold(), view.lvBeforeText, Arrow(), Kit.Body("Lv.").Bold(), view.lvAfterText)
                    .Spaced(Theme.Gap).Aligned(Align.Center).Tall(48),
                view.lvUpItemsNumText)
            .Named("Choosing").Spaced(4);
        view.extraBonusIndicatorArea = Kit.Row(view.bonusItemImage, view.extraBonusItemsNumText).Named("Bonus")
            .Spaced(4).Aligned(Align.Center).Tall(40).Hidden();
        view.lvUpResultIndicatorArea = Kit.Column(
                Kit.Row(view.lvUpSuccessEffectLeftImage, Kit.Body("Lv.").Bold(), view.resultLvBeforeText, Arrow(),
                        Kit.Body("Lv.").Bold(), view.resultLvAfterText, view.lvUpSuccessEffectRightImage)
                    .Spaced(Theme.Gap).Aligned(Align.Center).Tall(48),
                view.extraBonusIndicatorArea)
            .Named("Reached").Spaced(4).Hidden();
        // The fixed height leaves room for the taller area, 48 + 4 + 40 = 92 plus padding, so the
        // dialog keeps its shape when they switch. The presenter is attached here because it hides
        // this whole box, its Owner, after an error.
        Kit.Well(view.lvUpIndicatorArea, view.lvUpResultIndicatorArea).Named("Indicator").Padded(12, 8).Tall(132)
            .With(view);
        return view;

        static Label Big(string name) => Kit.Title().Named(name).OneLine();

        // A new arrow for each call, as both level rows need their own.
        static SceneObject Arrow() => Kit.Icon(Symbol.Arrow, 28).Tinted(Theme.Lantern).Owner;
    }
}
