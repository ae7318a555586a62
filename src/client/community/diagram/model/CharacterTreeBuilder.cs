/*
 * Picks the characters of a diagram and hangs them round a centre in two passes. Select walks the
 * relations breadth first from the root and collects owned characters up to the cap; Place then
 * builds the tree, two levels deep, from that set alone. The passes rank relation kinds
 * differently, so a character may hang elsewhere than where the walk found it. RelationProvider
 * must be set before Build runs.
 */
using Corvane.Collections;

namespace Corvane.Model.CharaDiagram
{
    /// <summary>Chooses the characters of a diagram and hangs them into a tree around its centre.</summary>
    public interface ICharacterTreeBuilder
    {
        CharacterTreeBuildResult Build();
    }

    /// <summary>A diagram's tree of character ids, and whether it reached the most characters it may hold.</summary>
    public sealed class CharacterTreeBuildResult(Tree<int> tree, bool isNodeLimitReached)
    {
        public Tree<int> Tree { get; } = tree;

        /// <summary>
        /// The meaning is up to the builder: CharacterTreeBuilder sets it as soon as the cap is
        /// reached, even if nobody was left out.
        /// </summary>
        public bool IsNodeLimitExceeded { get; } = isNodeLimitReached;
    }

    /// <summary>Which card stands for a character in a diagram.</summary>
    public interface ICardSelector
    {
        /// <returns>The card's id; 0 when the character has none to show.</returns>
        int SelectCardId(int charaId);
    }

    /// <summary>Makes the character diagram's tree builder with the screen's relations.</summary>
    public delegate ICharacterTreeBuilder CharacterTreeBuilderFactory(int maxNodeCount, int rootCharacterId);
}

namespace Corvane.Model.CharaDiagram.TreeBuilders
{
    /// <summary>
    /// The character diagram: the owned characters around one, found breadth first through their relations, at most
    /// two steps out.
    /// </summary>
    public sealed class CharacterTreeBuilder : ICharacterTreeBuilder
    {
        public CharacterTreeBuilder(int maxNodeCount, int rootCharacterId)
        {
            if (rootCharacterId < 1)
                throw new ArgumentException($"rootCharacterId is invalid. Value: {rootCharacterId}");
            if (maxNodeCount <= 0)
                throw new InvalidOperationException(
                    $"MaxNodeCount is invalid. MaxNodeCount must be a positive number. Value: {maxNodeCount}");
            (MaxNodeCount, RootCharacterId) = (maxNodeCount, rootCharacterId);
        }

        public CharacterRelationProvider RelationProvider { get; set; } = null!;

        public int MaxNodeCount { get; }

        public int RootCharacterId { get; }

        /// <summary>
        /// The ids hung so far, root included; it keeps a character from being hung twice, and its
        /// size is checked against the cap.
        /// </summary>
        public HashSet<int> AddedCharacterIds { get; } = [];

        public bool IsNodeLimitExceeded { get; private set; }

        public CharacterTreeBuildResult Build()
        {
            var selected = Select();
            var tree = Place(selected);
            return new CharacterTreeBuildResult(tree, IsNodeLimitExceeded);
        }

        static bool IsOwned(int characterId) =>
            DataManager.Instance.user_Chara.GetValueOrDefault(characterId) is { have: true };

        HashSet<int> Select()
        {
            // The root goes in without the ownership test, so the diagram can be centred on a
            // character the player lacks.
            var selected = new HashSet<int> { RootCharacterId };
            if (selected.Count >= MaxNodeCount)
                return selected;

            var queue = new Queue<int>([RootCharacterId]);
            while (queue.TryDequeue(out var character))
            {
                foreach (var id in SelectionOrder(character))
                {
                    // An unowned character is not queued either, so the walk does not pass through
                    // it to others.
                    if (selected.Contains(id) || !IsOwned(id))
                        continue;
                    selected.Add(id);
                    queue.Enqueue(id);
                    if (selected.Count >= MaxNodeCount)
                        return selected;
                }
            }

            return selected;
        }

        Tree<int> Place(HashSet<int> selected)
        {
            // Cleared with the flag below, so that a second Build does not start from the ids of
            // the first.
            AddedCharacterIds.Clear();
            IsNodeLimitExceeded = false;
            AddedCharacterIds.Add(RootCharacterId);
            var tree = new Tree<int>(RootCharacterId);
            if (AddedCharacterIds.Count >= MaxNodeCount)
            {
                IsNodeLimitExceeded = true;
                return tree;
            }

            PlaceChildren(tree.Root, selected);
            // Once the cap is reached these calls add nothing: selected never holds more than
            // MaxNodeCount ids, so all of them are hung by then. Selected ids with no relation to
            // the root or its children find no place and are left out.
            foreach (var child in tree.Root.Children.ToList())
                PlaceChildren(child, selected);
            return tree;
        }

        void PlaceChildren(TreeNode<int> parent, HashSet<int> selected)
        {
            foreach (var id in PlacementOrder(parent.Value))
            {
                // Add comes last in the test, so an id outside the selection is not recorded as
                // hung.
                if (!selected.Contains(id) || !AddedCharacterIds.Add(id))
                    continue;
                parent.AddChild(id);
                if (AddedCharacterIds.Count >= MaxNodeCount)
                {
                    IsNodeLimitExceeded = true;
                    return;
                }
            }
        }

        /// <summary>
        /// The order decides who gets in when the cap cuts the walk short: likes, dislikes, lovers,
        /// then rivals. An id may come up several times; Select skips the repeats.
        /// </summary>
        IEnumerable<int> SelectionOrder(int c) =>
            Targets(c, CharacterRelationType.Like).Concat(Sources(c, CharacterRelationType.Like))
                .Concat(Targets(c, CharacterRelationType.Dislike)).Concat(Sources(c, CharacterRelationType.Dislike))
                .Concat(Targets(c, CharacterRelationType.Love)).Concat(Sources(c, CharacterRelationType.Love))
                .Concat(Targets(c, CharacterRelationType.Rival));

        /// <summary>
        /// This sets the order of siblings, and the earlier sibling claims a character related to
        /// both. If 1 loves 3 and likes 2, its children are 3 then 2, and a 4 related to both hangs
        /// under 3.
        /// </summary>
        IEnumerable<int> PlacementOrder(int c) =>
            Targets(c, CharacterRelationType.Love).Concat(Sources(c, CharacterRelationType.Love))
                .Concat(Targets(c, CharacterRelationType.Rival)).Concat(Sources(c, CharacterRelationType.Rival))
                .Concat(Sources(c, CharacterRelationType.Like)).Concat(Targets(c, CharacterRelationType.Like))
                .Concat(Sources(c, CharacterRelationType.Dislike)).Concat(Targets(c, CharacterRelationType.Dislike));

        IEnumerable<int> Targets(int c, CharacterRelationType type) => RelationProvider
            .GetRelationsFromCharacter(c).Where(relation => relation.Type == type)
            .Select(relation => relation.ToCharacterId);

        IEnumerable<int> Sources(int c, CharacterRelationType type) => RelationProvider
            .GetRelationsToCharacter(c).Where(relation => relation.Type == type)
            .Select(relation => relation.FromCharacterId);
    }
}
