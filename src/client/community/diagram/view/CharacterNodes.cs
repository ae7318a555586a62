/*
 * Builds the character nodes of a diagram and runs each one while it is shown.
 * IconsSubPresenter.GenerateIcons picks a card per character, has CharacterIconFactory make a node
 * scope under the diagram's scope, then places, scales and spreads the nodes. Inside a scope the
 * presenter turns the model's card id into a name, a dimmed state and an icon, and turns the
 * view's pointer streams into showing the name and dragging. Node positions are local to the
 * parent and held within the bounds that CharacterNodeView declares.
 */
using Autofac;
using Corvane.MasterData;
using Corvane.Model.CharaDiagram;
using Corvane.Model.CharaDiagram.Layout;
using Corvane.Team.Card;
using Corvane.View.CharaDiagram;

namespace Corvane.Model.CharaDiagram
{
    /// <summary>The card that one node of a diagram shows.</summary>
    public sealed class CharacterNodeModel : IDisposable
    {
        /// <summary>
        /// Zero stands for no card yet; the presenter passes over it.
        /// </summary>
        readonly ReactiveProperty<int> cardId = new(0);

        public ReadOnlyReactiveProperty<int> CardId => cardId;

        public void SetCardId(int cardId)
        {
            if (cardId < 0)
                throw new ArgumentOutOfRangeException(nameof(cardId), cardId, "cardId must be 0 or greater.");
            this.cardId.Value = cardId;
        }

        public static Task<Picture?> LoadCardIconImageAsync(int cardId, CancellationToken cancellation) =>
            ResourceManager.LoadAsync<Picture>(
                Master_Card.Get(cardId).GetIconImageNameFriendly(0, UserCard.findById(cardId).SkinId), cancellation);

        public static bool IsOwnedCard(int cardId) => UserCard.HasCard(cardId);

        public void Dispose() => cardId.Dispose();
    }

    /// <summary>Shared by the nodes of one diagram, so that while one shows its name the others stay quiet.</summary>
    public sealed class CharacterNodeInteractionGate() : Gate(200);
}

namespace Corvane.View.CharaDiagram
{
    /// <summary>One character of a diagram: a card's icon, dimmed when not owned, with its name while held.</summary>
    public sealed class CharacterNodeView : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        /// <summary>
        /// Bounds for a node's local position, not for its edges: at scale 1 a node at X 460
        /// reaches to about 510. IconsSubPresenter.Spread clamps to the same values.
        /// </summary>
        public const float MinX = -460, MaxX = 460, MinY = -236, MaxY = 188;

        readonly Subject<PointerEvent> mouseDown = new();
        readonly Subject<PointerEvent> mouseDrag = new();
        readonly Subject<PointerEvent> mouseUp = new();

        public Image? iconImage { get; set; }

        public SceneObject? dimOverlay { get; set; }

        public AutoSizePopup NamePopup { get; set; } = null!;

        public Subject<PointerEvent> MouseDownSubject => mouseDown;

        public Subject<PointerEvent> MouseDragSubject => mouseDrag;

        public Subject<PointerEvent> MouseUpSubject => mouseUp;

        /// <summary>
        /// The clamp runs after the world position is set, because the bounds are in the parent's
        /// local space.
        /// </summary>
        public void SetPosition(Vector2 worldPosition)
        {
            Owner.WorldPosition = worldPosition;
            ClampLocalPosition();
        }

        public void SetLocalPosition(Vector2 localPosition)
        {
            Owner.LocalPosition = localPosition;
            ClampLocalPosition();
        }

        /// <summary>
        /// Writes back only when a coordinate lies outside, so (500, -300) becomes (460, -236) and
        /// a position already inside is not set again.
        /// </summary>
        public void ClampLocalPosition()
        {
            var at = Owner.LocalPosition;
            var clamped = new Vector2(Math.Clamp(at.X, MinX, MaxX), Math.Clamp(at.Y, MinY, MaxY));
            if (clamped != at)
                Owner.LocalPosition = clamped;
        }

        public Vector2 GetPosition() => Owner.WorldPosition;

        public Vector2 GetLocalPosition() => Owner.LocalPosition;

        /// <summary>
        /// X alone is enough, as SetScale gives both axes the same value.
        /// </summary>
        public float HorizontalScale => Owner.Scale.X;

        /// <summary>
        /// The popup gets the inverse scale, so a node at 0.5 has a popup at 2 and the product
        /// stays 1. At scale 0 there is no inverse, and the popup keeps the scale it had.
        /// </summary>
        public void SetScale(float scale)
        {
            Owner.Scale = new Vector2(scale);
            if (scale != 0)
                NamePopup.Owner.Scale = new Vector2(1 / scale);
        }

        public void SetIconSprite(Picture? sprite)
        {
            if (iconImage is not null)
                iconImage.Picture = sprite;
        }

        public void SetDimmed(bool isDimmed) => dimOverlay?.SetActive(isDimmed);

        /// <summary>
        /// The stream completes when the view is destroyed, so subscribers need not outlive it.
        /// Hold relies on the same ending of the mouse-up stream to stop waiting.
        /// </summary>
        public Observable<PointerEvent> OnMouseDownAsStream() => mouseDown.TakeUntilDestroy(this);

        public Observable<PointerEvent> OnMouseDragAsStream() => mouseDrag.TakeUntilDestroy(this);

        public Observable<PointerEvent> OnMouseUpAsStream() => mouseUp.TakeUntilDestroy(this);

        public void OnPointerDown(PointerEvent pointer) => mouseDown.OnNext(pointer);

        public void OnPointerUp(PointerEvent pointer) => mouseUp.OnNext(pointer);

        public void OnDrag(PointerEvent pointer) => mouseDrag.OnNext(pointer);

        protected override void OnDestroy()
        {
            mouseDown.Dispose();
            mouseDrag.Dispose();
            mouseUp.Dispose();
        }
    }

    /// <summary>Holds a diagram's nodes, and the face icons of its arrows.</summary>
    public sealed class CharacterViewport : Component
    {
        public DrawLayer? canvas { get; set; }

        public SceneObject characterIconsParent { get; set; } = null!;

        public SceneObject relationIconsParent { get; set; } = null!;

        /// <summary>Draws the nodes at the order of one of the home scene's layers.</summary>
        public void SetCamera(DrawLayer camera) => canvas?.Order = camera.Order;
    }

    /// <summary>The scope of one node, under the diagram's.</summary>
    public sealed class CharacterNodeLifetimeScope : LifetimeScope
    {
        public CharacterNodeView characterNodeView { get; set; } = null!;

        public AutoSizePopup namePopupView { get; set; } = null!;

        /// <summary>
        /// Single instance here means one model per node, which the factory and the presenter both
        /// get. The interaction gate is not registered here and must come from the parent scope,
        /// which is what lets the nodes share it.
        /// </summary>
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterComponent(characterNodeView);
            builder.RegisterComponent(namePopupView);
            builder.RegisterType<CharacterNodeModel>().SingleInstance();
            builder.RegisterEntryPoint<Presenter.CharaDiagram.CharacterNodePresenter>();
        }
    }

    /// <summary>Makes nodes from the node template, each with a scope under the diagram's.</summary>
    public sealed class CharacterIconFactory(
        Func<CharacterNodeLifetimeScope> characterNodeTemplate, LifetimeScope myScope)
    {
        public Func<CharacterNodeLifetimeScope> CharacterNodeTemplate { get; } = characterNodeTemplate;

        public LifetimeScope MyScope { get; } = myScope;

        /// <summary>
        /// The parent is set before the container is used, so that the node can resolve what the
        /// diagram's scope registers. The card id may be set before or after the presenter starts,
        /// since subscribing to the model also delivers its current value.
        /// </summary>
        public CharacterNodeView Create(int cardId, SceneObject parent)
        {
            var scope = CharacterNodeTemplate();
            scope.Parent = MyScope;
            scope.Owner.SetParent(parent);
            scope.Container.Resolve<CharacterNodeModel>().SetCardId(cardId);
            return scope.characterNodeView;
        }
    }
}

namespace Corvane.Presenter.CharaDiagram
{
    /// <summary>Shows a node's card, and lets the player hold it for its name and drag it about.</summary>
    public sealed class CharacterNodePresenter(CharacterNodeModel model, CharacterNodeView view,
        AutoSizePopup namePopupView, CharacterNodeInteractionGate gate) : IEntryPoint, IDisposable
    {
        readonly CompositeDisposable disposables = [];
        CancellationTokenSource? loading;

        public CharacterNodeModel CharacterNodeModel => model;

        public CharacterNodeView CharacterNodeView => view;

        public AutoSizePopup NamePopupView => namePopupView;

        public CharacterNodeInteractionGate CharacterNodeInteractionGate => gate;

        public void Start()
        {
            namePopupView.Owner.SetActive(false);
            model.CardId.Where(id => id > 0).Subscribe(Show).AddTo(disposables);
            // Only the press goes through the shared gate. Dragging is subscribed directly, so a
            // node follows the pointer even when its press did not get to show a name.
            view.OnMouseDownAsStream().SubscribeAwaitWithGate(gate, Hold).AddTo(disposables);
            view.OnMouseDragAsStream().Subscribe(Drag).AddTo(disposables);
        }

        public void Dispose()
        {
            // Cancelling first lets a load that is still running see it and leave the view alone.
            loading?.Cancel();
            loading?.Dispose();
            disposables.Dispose();
        }

        /// <summary>
        /// Both names are escaped before they go into the format. A player card shows the name the
        /// user chose instead of the card's character name.
        /// </summary>
        static string NameOf(Master_Card card) => Texts.Format(DiagramTexts.NodeName, RichText.Escape(card.name),
            RichText.Escape(card.isPlayer(true) ? User_Player.Instance.playerName : card.getCharaName(false)));

        /// <summary>
        /// Name and dimming change at once, while the icon follows when loaded. The previous load
        /// is cancelled first, or a slow picture of the old card could replace the new one.
        /// </summary>
        void Show(int cardId)
        {
            loading?.Cancel();
            loading?.Dispose();
            // Linked to the view's lifetime, so the load ends on a newer card, on Dispose or when
            // the view goes.
            loading = CancellationTokenSource.CreateLinkedTokenSource(view.Lifetime);
            namePopupView.SetText(NameOf(Master_Card.Get(cardId)));
            view.SetDimmed(!CharacterNodeModel.IsOwnedCard(cardId));
            LoadIcon(cardId, loading.Token).Forget();
        }

        async Task LoadIcon(int cardId, CancellationToken cancellation)
        {
            var picture = await CharacterNodeModel.LoadCardIconImageAsync(cardId, cancellation);
            // Checked again after the wait, because a load can still finish after its token was
            // cancelled.
            if (!cancellation.IsCancellationRequested)
                view.SetIconSprite(picture);
        }

        /// <summary>
        /// Lasts from press to release, and the name is visible for just that time. The node is
        /// brought to the front so that its neighbours do not cover it.
        /// </summary>
        async Task Hold(PointerEvent pointer, CancellationToken cancellation)
        {
            namePopupView.Owner.SetActive(true);
            view.Owner.BringToFront();
            try
            {
                await view.OnMouseUpAsStream().FirstAsync(cancellation);
            }
            catch (InvalidOperationException)
            {
                // The node went before the pointer was let go.
            }
            finally
            {
                // The wait may have ended because the view was destroyed, and then its popup must
                // not be touched.
                if (view.IsAlive)
                    namePopupView.Owner.SetActive(false);
            }
        }

        /// <summary>
        /// Puts the node's own position at the pointer, keeping no offset from where it was
        /// pressed; SetPosition then holds it within the bounds.
        /// </summary>
        void Drag(PointerEvent pointer) =>
            view.SetPosition(Engine.Screen.ToWorld(pointer.Position));
    }

    /// <summary>Creates a diagram's nodes where the layout puts them.</summary>
    public sealed class IconsSubPresenter(CharacterIconFactory iconFactory, CharacterViewport viewport,
        ICardSelector cardSelector) : IDisposable
    {
        // Half the side of a node at scale 1, the gap kept between nodes moved apart, and how often they are tried.
        const float NodeHalf = 50;
        const float NodeGap = 4;
        const int SpreadRounds = 8;

        readonly CompositeDisposable disposables = [];

        public CharacterIconFactory IconFactory => iconFactory;

        public CharacterViewport Viewport => viewport;

        public ICardSelector CardSelector => cardSelector;

        /// <summary>
        /// Returns the nodes by character id. The order of the layout map matters, because Spread
        /// leaves the first node made where it is and moves later ones.
        /// </summary>
        public Dictionary<int, CharacterNodeView> GenerateIcons(int rootCharaId, int rootCardId,
            IReadOnlyDictionary<int, LayoutNodeInfo> characterLayoutMap)
        {
            var icons = new Dictionary<int, CharacterNodeView>();
            foreach (var (charaId, layout) in characterLayoutMap)
            {
                var cardId = charaId == rootCharaId ? rootCardId : cardSelector.SelectCardId(charaId);
                // A character without a card gets no node and no entry; ArrowsSubPresenter skips
                // relations whose ends are missing from the result.
                if (cardId < 1)
                    continue;
                var node = iconFactory.Create(cardId, viewport.characterIconsParent);
                node.Owner.Named($"Node{charaId}");
                node.SetLocalPosition(new Vector2(layout.Position.X, layout.Position.Y));
                // Must come before the spreading below, which reads the scale back to work out
                // each node's half side.
                node.SetScale(layout.Scale);
                icons[charaId] = node;
            }

            // One list serves both arrays and the loop after them, so index i means the same node
            // throughout.
            var nodes = icons.Values.ToList();
            var spread = Spread([.. nodes.Select(node => node.GetLocalPosition())],
                [.. nodes.Select(node => NodeHalf * node.HorizontalScale)]);
            for (var i = 0; i < nodes.Count; i++)
                nodes[i].SetLocalPosition(spread[i]);
            return icons;
        }

        /// <summary>
        /// Moves nodes that the layout puts on top of one another apart, each later one off those before it by the
        /// least way, within the node bounds; the first (the centre) stays. Where the bounds leave no room they may
        /// still overlap.
        /// </summary>
        public static Vector2[] Spread(Vector2[] positions, float[] halves)
        {
            // Moving a node off one neighbour can push it onto another, so the pass repeats until
            // nothing moves. The round limit ends it when the bounds leave no solution.
            for (var round = 0; round < SpreadRounds; round++)
            {
                var moved = false;
                // Starts at 1 and compares only with earlier nodes, so index 0 is never moved.
                for (var i = 1; i < positions.Length; i++)
                {
                    for (var j = 0; j < i; j++)
                    {
                        var reach = halves[i] + halves[j] + NodeGap;
                        var apart = positions[i] - positions[j];
                        // Overlap on each axis. With halves of 50 the reach is 104, so nodes at
                        // (0, 0) and (30, -80) overlap by 74 across and 24 down; the second moves
                        // down by 24 to (30, -104).
                        var (overX, overY) = (reach - MathF.Abs(apart.X), reach - MathF.Abs(apart.Y));
                        // Squares overlap only when both axes do; exactly touching the gap counts
                        // as apart.
                        if (overX <= 0 || overY <= 0)
                            continue;
                        // Moves along the axis with the smaller overlap, away from the earlier
                        // node. Equal overlaps go along Y, so two nodes on the same spot part by a
                        // positive Y move.
                        var away = overX < overY
                            ? new Vector2(apart.X < 0 ? -overX : overX, 0)
                            : new Vector2(0, apart.Y < 0 ? -overY : overY);
                        // The bounds can take back part of the move: a node sent from Y -220 to
                        // -244 stops at -236. It still counts as moved, so the next round tries
                        // again.
                        positions[i] = Clamp(positions[i] + away);
                        moved = true;
                    }
                }

                if (!moved)
                    break;
            }

            // The same array that was passed in, changed in place.
            return positions;
        }

        static Vector2 Clamp(Vector2 at) => new(Math.Clamp(at.X, CharacterNodeView.MinX, CharacterNodeView.MaxX),
            Math.Clamp(at.Y, CharacterNodeView.MinY, CharacterNodeView.MaxY));

        public void Dispose() => disposables.Dispose();
    }
}
