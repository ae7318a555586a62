/*
 * Works out who belongs to a community tag, arranges the members as a tree and picks the card that
 * stands for each. CommunityMembershipProvider turns tables and player cards into memberships, the
 * input of both the tree builder and the community card selector. The builder settles the centre,
 * then Select ranks and caps the members, then Place hangs them; each step relies on the one
 * before. The character diagram's selector needs no memberships and reads the tables directly.
 */
using Corvane.Collections;
using Corvane.MasterData;
using Corvane.Model.CharaDiagram;
using Corvane.Team.Card;

namespace Corvane.Model.CommunityDiagram
{
    /// <summary>A character of a community tag, with its cards that count for it.</summary>
    public sealed class CommunityMembership
    {
        public CommunityMembership(int characterId, IEnumerable<CardInfo> cards, bool isUserDefined)
        {
            ArgumentNullException.ThrowIfNull(cards);
            CharacterId = characterId;
            // Copied first, so that a lazy sequence is run once and the flags below match the list
            // that is kept.
            CardList = [.. cards];
            IsOwned = CardList.Any(card => card.IsOwned);
            IsFavorited = CardList.Any(card => card.IsFavorited);
            IsUserDefined = isUserDefined;
        }

        public int CharacterId { get; }

        public IReadOnlyList<CardInfo> CardList { get; }

        public bool IsOwned { get; }

        public bool IsFavorited { get; }

        /// <summary>It belongs only through a card that the player gave the tag, not by any card's own slots.</summary>
        public bool IsUserDefined { get; }

        /// <summary>One card that counts for the community.</summary>
        public readonly record struct CardInfo(int CardId, int Rarity, bool IsOwned, bool IsFavorited);
    }

    /// <summary>Finds the characters of a community tag in the tables and the player's cards.</summary>
    public sealed class CommunityMembershipProvider
    {
        const int LeastRarity = 3;

        /// <summary>The members of the tag, by ascending character id.</summary>
        public IReadOnlyList<CommunityMembership> GetMemberships(int communityTagId)
        {
            // Until the table is loaded the answer is an empty list, which the tree builder turns
            // into a tree of just 0.
            if (!Master_Community_Tag.IsLoaded)
                return [];
            var tag = Master_Community_Tag.Get(communityTagId);
            var members = new List<CommunityMembership>();
            foreach (var character in Master_Chara.All.OrderBy(character => character.charaId))
            {
                var cards = new List<CommunityMembership.CardInfo>();
                // Gathered over the character's cards: one card with the tag in its slots is
                // enough to make the member not user-defined, even if another was given the tag.
                var (bySlot, byTag) = (false, false);
                foreach (var cardId in Master_CharaCardRelation.Find(character.charaId)?.cardIds ?? [])
                {
                    // Drops zero ids, cards that the table lacks or marks empty, and rarities
                    // below 3; exactly 3 stays.
                    if (cardId == 0 || Master_Card.Find(cardId) is not { isEmpty: false } card
                        || card.rarity < LeastRarity)
                        continue;
                    var own = UserCard.findById(cardId);
                    var inSlots = card.HasTargetCommunity(tag.CommunityId, tag.CommunityType);
                    var assigned = own.Community?.TagId == communityTagId;
                    if (!inSlots && !assigned)
                        continue;
                    (bySlot, byTag) = (bySlot || inSlots, byTag || assigned);
                    // A favourite mark on a card the player lacks does not count, so in these
                    // memberships a favourite is also owned.
                    var favourite = own.IsHave && CardFavoriteManager.Instance.IsFavorite(cardId);
                    cards.Add(new CommunityMembership.CardInfo(cardId, card.rarity, own.IsHave, favourite));
                }

                if (cards.Count > 0)
                    members.Add(new CommunityMembership(character.charaId, cards, byTag && !bySlot));
            }

            return members;
        }
    }

    /// <summary>Makes the community diagram's tree builder with the screen's relations.</summary>
    public delegate ICharacterTreeBuilder CommunityTreeBuilderFactory(int maxNodeCount, int communityTagId,
        IReadOnlyList<CommunityMembership> memberships, int? centerCardId);
}

namespace Corvane.Model.CommunityDiagram.TreeBuilders
{
    /// <summary>
    /// The community diagram: a tag's members, owned or not, chosen in five passes that prefer those most related to
    /// what is chosen, and hung at most two levels deep in rings of bounded width.
    /// </summary>
    public sealed class CharacterTreeBuilderForCommunity : ICharacterTreeBuilder
    {
        const int UnownedFirst = 5;

        public CharacterTreeBuilderForCommunity(int maxNodeCount, int communityTagId, int? centerCardId,
            IEnumerable<CommunityMembership> memberships, CharacterRelationProvider relationProvider)
        {
            ArgumentNullException.ThrowIfNull(memberships);
            ArgumentNullException.ThrowIfNull(relationProvider);
            (MaxNodeCount, CommunityTagId, CenterCardId) = (maxNodeCount, communityTagId, centerCardId);
            // A repeated character keeps its first entry, where Add would throw.
            foreach (var member in memberships)
                MembershipMap.TryAdd(member.CharacterId, member);
            RelationProvider = relationProvider;
        }

        public int MaxNodeCount { get; }

        public int CommunityTagId { get; }

        public int? CenterCardId { get; }

        public CharacterRelationProvider RelationProvider { get; }

        public HashSet<int> AllCharacterIds { get; } = [];

        public HashSet<int> OwnedCharacterIds { get; } = [];

        public Dictionary<int, CommunityMembership> MembershipMap { get; } = [];

        public bool LimitReached { get; private set; }

        /// <summary>The largest children counts of the centre and of each node below it.</summary>
        public static (int Depth1, int Depth2) DepthLimits(int maxNodeCount, int rootChildren)
        {
            // The centre takes one place. The rings hold 2k children with k each, 2k + 2k*k
            // together. For 30 nodes rest is 29: k = 3 holds 24, too few, so k = 4 holds 40 and
            // the limits are 8 and 4.
            var rest = Math.Max(0, maxNodeCount - 1);
            var k = 1;
            while ((2 * k) + (2 * k * k) < rest)
                k++;
            var (depth1, depth2) = (2 * k, k);
            // A larger first ring is kept, and the second shares out what remains, rounded up.
            // With rest 29 and 10 children this is (29 - 10 + 10 - 1) / 10 = 2. The divisor is
            // above 2 here, so never 0.
            if (depth1 < rootChildren)
                (depth1, depth2) = (rootChildren, (rest - rootChildren + rootChildren - 1) / rootChildren);
            // The division gives 0 when the first ring takes up the whole rest, hence the floor of
            // 1.
            return (depth1, Math.Max(1, depth2));
        }

        public CharacterTreeBuildResult Build()
        {
            if (MembershipMap.Count == 0)
                return new CharacterTreeBuildResult(new Tree<int>(0), false);

            // Both sets must be filled before Center and Select, which count relations against
            // them.
            AllCharacterIds.UnionWith(MembershipMap.Keys);
            OwnedCharacterIds.UnionWith(MembershipMap.Values.Where(member => member.IsOwned)
                .Select(member => member.CharacterId));
            var center = Center();
            var selected = Select(center);
            return new CharacterTreeBuildResult(Place(center, selected), LimitReached);
        }

        int Center()
        {
            if (CenterCardId is { } cardId && Master_Card.Find(cardId) is { isEmpty: false } card
                && AllCharacterIds.Contains(card.charaId))
                return card.charaId;
            // Build has ruled out an empty set, so First finds one. Equal counts go to the lowest
            // id, which keeps the choice repeatable.
            return AllCharacterIds.OrderByDescending(id => CountWith(id, AllCharacterIds)).ThenBy(id => id).First();
        }

        /// <summary>The relations of a character, both ways and each kind apart, with the other end in a set.</summary>
        int CountWith(int characterId, IReadOnlySet<int> others) =>
            RelationProvider.GetRelationsFromCharacter(characterId)
                .Count(relation => others.Contains(relation.ToCharacterId))
            + RelationProvider.GetRelationsToCharacter(characterId)
                .Count(relation => others.Contains(relation.FromCharacterId));

        bool Related(int a, int b) => CountBetween(a, b) > 0;

        /// <summary>
        /// Kinds and directions count apart: if a loves b and b likes a, the result is 2. Swapping
        /// the arguments gives the same number.
        /// </summary>
        int CountBetween(int a, int b) =>
            RelationProvider.GetRelationsFromCharacter(a).Count(relation => relation.ToCharacterId == b)
            + RelationProvider.GetRelationsToCharacter(a).Count(relation => relation.FromCharacterId == b);

        List<int> Select(int center)
        {
            // The centre must stay first, since Place skips the first entry to leave it out.
            var selected = new List<int> { center };
            var members = MembershipMap.Values.ToList();
            // The order is the priority: up to five unowned members, then owned favourites, owned
            // user-defined ones, the other owned ones, and last the unowned that the first pass
            // left over.
            var passes = new (Func<CommunityMembership, bool> Admits, int Cap)[]
            {
                (member => !member.IsOwned && member.CharacterId != center, UnownedFirst),
                (member => member.IsOwned && member.IsFavorited, int.MaxValue),
                (member => member.IsOwned && member.IsUserDefined, int.MaxValue),
                (member => member.IsOwned, int.MaxValue),
                (member => !member.IsOwned, int.MaxValue),
            };
            foreach (var (admits, cap) in passes)
            {
                // A snapshot for the pass: ranking looks at those chosen in earlier passes, so
                // picks within one pass do not shift each other's rank.
                var chosen = new HashSet<int>(selected);
                var candidates = members.Where(member => !chosen.Contains(member.CharacterId) && admits(member))
                    .Select(member => member.CharacterId)
                    .Select(id => (Id: id, Chosen: CountWith(id, chosen), Owned: CountWith(id, OwnedCharacterIds),
                        All: CountWith(id, AllCharacterIds)))
                    .OrderByDescending(key => key.Chosen).ThenByDescending(key => key.Owned)
                    .ThenByDescending(key => key.All).ThenBy(key => key.Id)
                    .Take(cap)
                    .Select(key => key.Id)
                    .ToList();
                foreach (var id in candidates)
                {
                    // The flag needs somebody left out. With a cap of 3, a centre and two members
                    // leave it false; a third member sets it. The break ends just this pass, but a
                    // later one with candidates stops here too.
                    if (selected.Count >= MaxNodeCount)
                    {
                        LimitReached = true;
                        break;
                    }

                    selected.Add(id);
                }
            }

            return selected;
        }

        Tree<int> Place(int center, List<int> selected)
        {
            var tree = new Tree<int>(center);
            var root = tree.Root;
            // Everyone selected who is related to the centre goes in the first ring, whatever
            // their number; DepthLimits adapts to it later.
            var direct = selected.Skip(1).Where(id => Related(id, center)).Order().ToList();
            foreach (var id in direct)
                root.AddChild(id);

            var unplaced = selected.Skip(1).Where(id => !direct.Contains(id)).ToList();
            foreach (var id in unplaced.ToList())
            {
                // Candidates are children of the centre, not nodes hung by this loop, so the tree
                // stays two levels deep. The child with the most relations wins, then the lowest
                // id.
                var parent = root.Children.Where(child => Related(id, child.Value))
                    .OrderByDescending(child => CountBetween(id, child.Value)).ThenBy(child => child.Value)
                    .FirstOrDefault();
                if (parent is null)
                    continue;
                parent.AddChild(id);
                unplaced.Remove(id);
            }

            // These have no relation to the first ring. Those related to one another are set apart
            // so that they hang together and are not scattered as fillers.
            var cluster = unplaced.Where(id => unplaced.Any(other => other != id && Related(id, other))).ToList();
            unplaced.RemoveAll(cluster.Contains);
            while (cluster.Count > 0)
            {
                // The first becomes a head in the first ring and takes those related to it. In the
                // order 7, 8, 9, with 7-8 and 8-9 related, 7 takes 8, and 9 becomes a head of its
                // own.
                var head = root.AddChild(cluster[0]);
                cluster.RemoveAt(0);
                foreach (var id in cluster.Where(id => Related(id, head.Value)).ToList())
                {
                    head.AddChild(id);
                    cluster.Remove(id);
                }
            }

            // Asked only now, since the limits depend on how many children the centre already has.
            var (depth1, depth2) = DepthLimits(MaxNodeCount, root.Children.Count);
            while (root.Children.Count < depth1 && unplaced.Count > 0)
            {
                root.AddChild(unplaced[0]);
                unplaced.RemoveAt(0);
            }

            // Nodes with room take turns: each gets one id, then goes to the back. Two childless
            // nodes A and B with a limit of 2 take four ids as A, B, A, B.
            var open = new Queue<TreeNode<int>>(root.Children.Where(child => child.Children.Count < depth2));
            foreach (var id in unplaced)
            {
                // When no node has room the centre takes the id, so nobody selected is lost.
                var node = open.Count > 0 ? open.Dequeue() : root;
                node.AddChild(id);
                if (node.Children.Count < depth2)
                    open.Enqueue(node);
            }

            return tree;
        }
    }
}

namespace Corvane.Model.CharaDiagram.CardSelectors
{
    /// <summary>The character diagram shows an owned card: a favourite first, then the lowest rarity.</summary>
    public sealed class CharacterDiagramCardSelector : ICardSelector
    {
        /// <summary>
        /// Each key only breaks ties of the one before. A card missing from the card table sorts
        /// last by rarity through int.MaxValue, and a character without an owned card gives 0.
        /// </summary>
        public int SelectCardId(int charaId) => (Master_CharaCardRelation.Find(charaId)?.cardIds ?? [])
            .Where(UserCard.HasCard)
            .OrderByDescending(CardFavoriteManager.Instance.IsFavorite)
            .ThenBy(id => Master_Card.Find(id) is { isEmpty: false } card ? card.rarity : int.MaxValue)
            .ThenBy(id => id)
            .FirstOrDefault();
    }
}

namespace Corvane.Model.CommunityDiagram.CardSelectors
{
    /// <summary>
    /// The community diagram shows a favourite, else an owned card, else one of three stars, else the rarest.
    /// </summary>
    public sealed class CommunityDiagramCardSelector : ICardSelector
    {
        public CommunityDiagramCardSelector(IEnumerable<CommunityMembership> memberships)
        {
            ArgumentNullException.ThrowIfNull(memberships);
            foreach (var member in memberships)
                MembershipMap.TryAdd(member.CharacterId, member);
        }

        public Dictionary<int, CommunityMembership> MembershipMap { get; } = [];

        /// <summary>
        /// Each key only breaks ties of the one before: of unowned cards with rarity 5, 3 and 4 the
        /// 3 wins, of 5 and 4 the 5. The preference for 3 also settles ties among owned cards. A
        /// character outside the memberships gives 0.
        /// </summary>
        public int SelectCardId(int charaId) => MembershipMap.TryGetValue(charaId, out var member)
            ? member.CardList.OrderByDescending(card => card.IsFavorited).ThenByDescending(card => card.IsOwned)
                .ThenByDescending(card => card.Rarity == 3).ThenByDescending(card => card.Rarity)
                .ThenBy(card => card.CardId).Select(card => card.CardId).FirstOrDefault()
            : 0;
    }
}
