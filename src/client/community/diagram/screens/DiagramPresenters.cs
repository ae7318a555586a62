/*
 * Runs the two diagram windows, from opening to closing. The shared base switches the home scene's
 * cameras and calls the subclass's Build, at once if the window is already open and otherwise when
 * it opens. Build reads the window's argument, has a character tree made and passes it to Draw,
 * which turns it into positions, edges, icons and arrows behind a short black screen. A build that
 * returns false or fails on bad data closes the window. The injected Construct methods must have
 * run before OnCreate, which already uses the gate, the window and the cameras.
 */
using Corvane.MasterData;
using Corvane.Model.CharaDiagram;
using Corvane.Model.CharaDiagram.Layout;
using Corvane.Model.CommunityDiagram;
using Corvane.Presenter.CommunityDiagram;
using Corvane.View.CharaDiagram;

namespace Corvane.Presenter.CharaDiagram;

/// <summary>
/// What both diagram screens share: the home scene's layers while they are open, the back button, the note at the
/// limit, and the black frames at high speed that hide the nodes settling.
/// </summary>
public abstract class DiagramPresenterBase : Component
{
    /// <summary>
    /// Passed to both tree builders as their limit and also printed in the note, so the two numbers
    /// cannot drift apart.
    /// </summary>
    public const int MaxCharacterCount = 25;
    public const int DarkFrames = 20;
    public const float BoostedSpeed = 100;

    public Label noteText { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    public CharacterViewport CharacterViewport { get; private set; } = null!;

    public ArrowViewport ArrowViewport { get; private set; } = null!;

    /// <summary>
    /// Null when no home camera is registered; SwitchCameras then does nothing.
    /// </summary>
    public HomeCameraGetter? HomeCamera { get; private set; }

    public Window Window { get; private set; } = null!;

    public ArrowsSubPresenter ArrowsSubPresenter { get; private set; } = null!;

    public ILayoutCalculator LayoutCalculator { get; private set; } = null!;

    public Gate Gate { get; private set; } = null!;

    public CharacterRelationSource Relations { get; private set; } = null!;

    /// <summary>
    /// The home camera is asked for as a sequence because the container answers that with an empty
    /// one when none is registered, where a single required parameter would fail.
    /// </summary>
    [Inject]
    public void Construct(CharacterViewport characterViewport, ArrowViewport arrowViewport,
        IEnumerable<HomeCameraGetter> homeCamera, ArrowsSubPresenter arrowsSubPresenter,
        ILayoutCalculator layoutCalculator, Gate gate, CharacterRelationSource relations)
    {
        (CharacterViewport, ArrowViewport) = (characterViewport, arrowViewport);
        (HomeCamera, ArrowsSubPresenter) = (homeCamera.FirstOrDefault(), arrowsSubPresenter);
        (LayoutCalculator, Gate, Relations) = (layoutCalculator, gate, relations);
        Window = Owner.Get<Window>()!;
    }

    /// <summary>Draws the diagram; false when it cannot be drawn.</summary>
    protected abstract bool Build();

    /// <summary>
    /// Callers check that the tree is not null first, since the community calculator throws on
    /// null. The order matters: edges are built from the layout's keys, which start with the root
    /// and go level by level, and the arrows need both the layout and the finished icons.
    /// </summary>
    protected void Draw(int rootCharaId, int rootCardId, CharacterTreeBuildResult result,
        IconsSubPresenter icons)
    {
        var layout = LayoutCalculator.Calculate(result.Tree);
        var edges = EdgeBuilder.BuildEdges(layout.Keys, Relations.RelationProvider);
        var nodes = icons.GenerateIcons(rootCharaId, rootCardId, layout);
        ArrowsSubPresenter.GenerateArrows(edges, layout, nodes);
        UpdateNote(result.IsNodeLimitExceeded);
        // Not awaited: Draw returns while the screen is still black, and the component's lifetime
        // token ends the wait early if it goes away.
        DarkScreen(Lifetime).Forget();
    }

    protected override void OnCreate()
    {
        SwitchCameras(open: true);
        backButton.Clicked.SubscribeWithGate(Gate, _ => Window.Close()).AddTo(this);
        if (Window.IsOpen)
            BuildOrClose();
        else
            Window.onOpen.Add(BuildOrClose);
    }

    protected override void OnDestroy()
    {
        Window.onOpen.Remove(BuildOrClose);
        SwitchCameras(open: false);
    }

    /// <summary>
    /// The speed is read before the try, so the finally block can put it back, along with the mask,
    /// even when the wait is cancelled.
    /// </summary>
    static async Task DarkScreen(CancellationToken cancellation)
    {
        var (pacing, front) = (FrameRateManager.Instance, FrontCanvasManager.Instance);
        var speed = pacing.TimeScale;
        try
        {
            pacing.TimeScale = BoostedSpeed;
            front.SetBlackMaskAlpha(1);
            front.CutIn(TargetLayer.TARGET_LAYER_0);
            await Wait.Frames(DarkFrames, cancellation);
        }
        finally
        {
            front.End(TargetLayer.TARGET_LAYER_0);
            front.ResetBlackMaskAlpha();
            pacing.TimeScale = speed;
        }
    }

    /// <summary>
    /// Turns a false result or an argument or invalid-operation error, subclasses included, into a
    /// warning and a closed window. Other exceptions pass through.
    /// </summary>
    void BuildOrClose()
    {
        string? failure = null;
        try
        {
            if (!Build())
                failure = "no card, character or community to draw";
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            failure = error.Message;
        }

        if (failure is null)
            return;
        Log.Warning($"The diagram {Window.Name}/{Window.arugment} cannot be drawn: {failure}");
        Window.Close();
    }

    void UpdateNote(bool isLimitReached)
    {
        noteText.Owner.SetActive(isLimitReached);
        noteText.Text = isLimitReached
            ? Texts.Format(DiagramTexts.LimitNote, MaxCharacterCount)
            : "";
    }

    /// <summary>
    /// Opening turns the effect camera off and the line and top cameras on; closing reverses all
    /// three. Only opening hands cameras to the viewports: the top one to the characters, the line
    /// one to the arrows.
    /// </summary>
    void SwitchCameras(bool open)
    {
        if (HomeCamera is not { } cameras)
            return;
        cameras.EffectCamera.Owner.SetActive(!open);
        cameras.LineSimpleCamera.Owner.SetActive(open);
        cameras.TopCamera.Owner.SetActive(open);
        if (!open)
            return;
        CharacterViewport.SetCamera(cameras.TopCamera);
        ArrowViewport.SetCamera(cameras.LineSimpleCamera);
    }
}

/// <summary>The character relation diagram: one card's character, with the owned characters related to it.</summary>
public sealed class CharaDiagramPresenter : DiagramPresenterBase
{
    public IconsSubPresenter IconsSubPresenter { get; private set; } = null!;

    public CharacterTreeBuilderFactory CharacterTreeBuilderFactory { get; private set; } = null!;

    /// <summary>
    /// An overload beside the base class's Construct, not an override, so both have to be called
    /// for the presenter to be complete.
    /// </summary>
    [Inject]
    public void Construct(IconsSubPresenter iconsSubPresenter, CharacterTreeBuilderFactory treeBuilderFactory) =>
        (IconsSubPresenter, CharacterTreeBuilderFactory) = (iconsSubPresenter, treeBuilderFactory);

    protected override bool Build()
    {
        var cardId = Window.GetIntByArugment(0, 0);
        // Zero or a negative id stops here, before the card table is asked, and BuildOrClose
        // closes the window.
        if (cardId <= 0)
            return false;
        var charaId = Master_Card.Get(cardId).charaId;
        if (charaId <= 0)
            return false;

        var result = CharacterTreeBuilderFactory(MaxCharacterCount, charaId).Build();
        if (result.Tree is null)
            return false;
        Draw(charaId, cardId, result, IconsSubPresenter);
        return true;
    }
}

/// <summary>The community diagram: the characters of one tag and how they feel about each other.</summary>
public sealed class CommunityDiagramPresenter : DiagramPresenterBase
{
    public Label titleText { get; set; } = null!;

    /// <summary>
    /// Null until the first successful tree build, because its card selector depends on that
    /// build's members.
    /// </summary>
    public IconsSubPresenter? IconsSubPresenter { get; private set; }

    public CommunityMembershipProvider MembershipProvider { get; private set; } = null!;

    public CommunityTreeBuilderFactory CharacterTreeBuilderFactory { get; private set; } = null!;

    public IconsSubPresenterFactory IconsSubPresenterFactory { get; private set; } = null!;

    [Inject]
    public void Construct(CommunityMembershipProvider membershipProvider,
        CommunityTreeBuilderFactory treeBuilderFactory,
        IconsSubPresenterFactory iconsSubPresenterFactory) =>
        (MembershipProvider, CharacterTreeBuilderFactory, IconsSubPresenterFactory) =
        (membershipProvider, treeBuilderFactory, iconsSubPresenterFactory);

    protected override bool Build()
    {
        var args = CommunityDiagramUriHelper.ParseArgStr(Window.arugment);
        if (args.CommunityTagId <= 0)
            return false;
        // Without a card, Draw gets 0 as the card id, while the tree builder below gets the null
        // itself.
        var cardId = args.CardId ?? 0;
        var charaId = Master_Card.IsLoaded ? Master_Card.Get(cardId).charaId : 0;

        var members = MembershipProvider.GetMemberships(args.CommunityTagId);
        var result = CharacterTreeBuilderFactory(MaxCharacterCount, args.CommunityTagId, members, args.CardId)
            .Build();
        if (result.Tree is null)
            return false;

        // Comes after the tree check, so a build without a tree leaves the earlier icons'
        // presenter alone, and a repeated build releases it before making the next.
        IconsSubPresenter?.Dispose();
        IconsSubPresenter = IconsSubPresenterFactory(members);
        Draw(charaId, cardId, result, IconsSubPresenter);
        titleText.Text = Master_Community_Tag.IsLoaded ? Master_Community_Tag.Get(args.CommunityTagId).Name : "";
        return true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IconsSubPresenter?.Dispose();
    }
}
