/*
 * Keeps the state of one community tag as reactive values and binds it to a row on screen.
 * Initialize sets the tag and card ids; a change of either runs Update, which looks both up and
 * pushes the name, the player-set mark and the diagram permission. The presenter's Start
 * subscribes the view to those values, and a tap opens a diagram window for the ids held at that
 * moment. Both classes hold subscriptions, which end when they are disposed.
 */
using Corvane.Team.Card;
using Corvane.MasterData;
using Corvane.Model.CommunityDiagram;
using Corvane.Presenter.CommunityDiagram;
using Model.View.CardInfo;

namespace Corvane.Model.CardInfo
{
    /// <summary>One community tag of a card: its name, whether the player set it, and if it has a diagram.</summary>
    public sealed class CommunityTagItemModel : IDisposable
    {
        /// <summary>
        /// Tags listed here are refused a diagram whatever the card's rarity or the tag's type.
        /// </summary>
        public static readonly IReadOnlySet<int> CommunityTagIdsWithoutDiagramAccess =
            new HashSet<int> { 101, 122, 123, 124, 125, 201 };

        readonly ReactiveProperty<string> tagName = new("");
        readonly ReactiveProperty<bool> isUserDefined = new(false);
        readonly ReactiveProperty<bool> canShowDiagram = new(false);
        readonly ReactiveProperty<int> cardId = new(0);
        readonly ReactiveProperty<int> communityTagId = new(0);
        readonly CompositeDisposable disposables = [];

        public CommunityTagItemModel()
        {
            // A subscription receives the current value at once, so Update already runs here with
            // both ids at 0 and returns at its first check.
            communityTagId.Merge(cardId).Subscribe(_ => Update()).AddTo(disposables);
        }

        public ReadOnlyReactiveProperty<string> TagName => tagName;

        public ReadOnlyReactiveProperty<bool> IsUserDefined => isUserDefined;

        public ReadOnlyReactiveProperty<bool> CanShowDiagram => canShowDiagram;

        public ReadOnlyReactiveProperty<int> CardId => cardId;

        public ReadOnlyReactiveProperty<int> CommunityTagId => communityTagId;

        /// <summary>
        /// A rarity 3 card with a tag of type 0 passes only if IsDisplay is set; with tag 101 it
        /// fails in any case.
        /// </summary>
        public static bool CalculateCanShowDiagram(Master_Card card, Master_Community_Tag tag) =>
            card.rarity >= 3 && (tag.CommunityType != 0 || tag.IsDisplay)
            && !CommunityTagIdsWithoutDiagramAccess.Contains(tag.Id);

        public void Initialize(int tagId, int card)
        {
            // Each new value runs Update, so on a fresh model the first run stops at card id 0 and
            // the second, with both ids set, does the work.
            communityTagId.Value = tagId;
            cardId.Value = card;
        }

        public void Dispose()
        {
            disposables.Dispose();
            tagName.Dispose();
            isUserDefined.Dispose();
            canShowDiagram.Dispose();
            cardId.Dispose();
            communityTagId.Dispose();
        }

        void Update()
        {
            if (communityTagId.Value < 1 || cardId.Value <= 0)
                return;
            if (Master_Community_Tag.Find(communityTagId.Value) is not { isEmpty: false } tag)
                return;
            tagName.Value = tag.Name;

            var own = UserCard.findById(cardId.Value);
            // The name is already set by now. For a card the player doesn't have, the other two
            // values stay as they were, which is false on a fresh model.
            if (!own.IsHave)
                return;
            isUserDefined.Value = own.Community?.TagId == communityTagId.Value;

            if (Master_Card.Find(cardId.Value) is { isEmpty: false } card)
                canShowDiagram.Value = CalculateCanShowDiagram(card, tag);
        }
    }
}

namespace Corvane.Presenter.CardInfo
{
    using Corvane.Model.CardInfo;

    /// <summary>Draws a community tag row and opens its diagram on a tap.</summary>
    public sealed class CommunityTagItemPresenter(CommunityTagItemModel model, CommunityTagItemView view, Gate gate)
        : IEntryPoint, IDisposable
    {
        public static readonly Color HighlightColor = new(1, 0.8f, 0, 1);
        public static readonly Color NormalColor = new(1, 1, 1, 1);

        readonly CompositeDisposable disposables = [];

        public void Start()
        {
            // The initial empty name is held back, so the view keeps its own text until a tag is
            // found.
            model.TagName.Where(name => name.Length > 0).Subscribe(view.SetNameText).AddTo(disposables);
            model.IsUserDefined.Subscribe(set => view.SetNameColor(set ? HighlightColor : NormalColor))
                .AddTo(disposables);
            model.CanShowDiagram.Subscribe(view.SetButtonVisibility).AddTo(disposables);
            view.OnDiagramButtonClickedAsObservable().SubscribeWithGate(gate, _ => OpenCommunityDiagram())
                .AddTo(disposables);
        }

        public void Dispose() => disposables.Dispose();

        void OpenCommunityDiagram() => WindowManager.Instance.OpenWindow(CommunityDiagramUriHelper.BuildUri(
            new CommunityDiagramArgs
            {
                CommunityTagId = model.CommunityTagId.CurrentValue,
                CardId = model.CardId.CurrentValue,
            }));
    }
}
