/*
 * Checks the character and community diagrams from their data to the screen. DiagramModelTests
 * takes the steps one by one with hand-made input: impressions and lovers become relations, tree
 * builders pick characters by them, layout calculators turn a tree into positions and scales, and
 * edges between drawn characters become arrows. DiagramScreenTests opens whole windows and steps
 * frames, to see when they close, how they treat the shared time scale and black mask, and when
 * arrows are placed again.
 */
using System.Numerics;
using Corvane.Chara.Diagram;
using Corvane.Collections;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.MasterData;
using Corvane.Model.CharaDiagram;
using Corvane.Model.CharaDiagram.CardSelectors;
using Corvane.Model.CharaDiagram.Layout;
using Corvane.Model.CharaDiagram.TreeBuilders;
using Corvane.Model.CommunityDiagram;
using Corvane.Model.CommunityDiagram.CardSelectors;
using Corvane.Model.CommunityDiagram.Layout;
using Corvane.Model.CommunityDiagram.TreeBuilders;
using Corvane.Team.Card;
using Corvane.View.CharaDiagram;
using static Corvane.Model.CharaDiagram.CharacterRelationType;

namespace Corvane.Tests;

public sealed class DiagramModelTests : StoreRig
{
    const int A = 10, B = 11, C = 12, D = 13;

    /// <summary>
    /// A rivalry runs from a character to the one its lover loves: 10 loves 11 and 11 loves 12, so
    /// 10 has 12 as a rival. 11 and 12 love each other, which would make each its own rival, so
    /// neither gets one.
    /// </summary>
    [Fact]
    public void ImpressionsOfOneOrMoreAreLikingAndLoversGiveLoveAndRivalry()
    {
        // The impressions sit on both sides of the thresholds: 1.0 and -1.0 count, 0.99 and -0.99
        // do not. Entries with character or lover 0 give no relation, and the doubled (C, D, 2)
        // gives one.
        var provider = new CharacterRelationProvider(
            [(A, B, 1.0f), (A, C, -1.0f), (A, D, 0.99f), (B, A, -0.99f), (0, B, 5), (C, D, 2), (C, D, 2)],
            [Lover(A, B), Lover(B, C), Lover(C, B), Lover(D, 0)]);

        Assert.Equal(["Like 10->11", "Dislike 10->12", "Love 10->11", "Rival 10->12"],
            provider.GetRelationsFromCharacter(A).Select(relation => relation.ToString()));
        Assert.Equal(["Love 11->12"], provider.GetRelationsFromCharacter(B).Select(relation => relation.ToString()));
        Assert.Equal(["Like 12->13", "Love 12->11"],
            provider.GetRelationsFromCharacter(C).Select(relation => relation.ToString()));
        // GetRelations also finds relations that point at the character, where
        // GetRelationsFromCharacter returns outgoing ones.
        Assert.Equal(["Like 12->13"], provider.GetRelations(D).Select(relation => relation.ToString()));
        Assert.Empty(provider.GetRelationsFromCharacter(99));
        // The hash starts at 17 and takes in from, to and type, multiplying by 31 each time. For
        // 10, 11 and Like, which counts as 1, that is 516399.
        Assert.Equal((((17 * 31) + A) * 31 + B) * 31 + 1, new CharacterRelation(A, B, Like).GetHashCode());
    }

    [Fact]
    public void DataThatRelatesACharacterToItselfCannotBeDrawn()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new CharacterRelationProvider([(A, A, 1)], []));
        Assert.Equal("fromCharacterId and toCharacterId must have different values.", error.Message);
        Assert.Throws<InvalidOperationException>(() => new CharacterRelationProvider([], [Lover(A, A)]));
        // A negative id is reported with its parameter and value, whereas the provider passes over
        // an id of 0.
        var negative = Assert.Throws<ArgumentOutOfRangeException>(() => new CharacterRelation(A, -2, Like));
        Assert.Equal(("toCharacterId", -2), (negative.ParamName, negative.ActualValue));
    }

    /// <summary>
    /// An opposite edge is a relation of whatever type running the other way; a parallel one is a
    /// second relation in the same direction. A to B has both, since B likes A and A is also B's
    /// rival through C.
    /// </summary>
    [Fact]
    public void EdgesBetweenTheDrawnCharactersKnowTheirOppositesAndParallels()
    {
        var provider = new CharacterRelationProvider([(A, B, 1), (B, A, 1), (A, C, 1), (C, D, 1)],
            [Lover(A, C), Lover(C, B)]);

        // A is given twice to show that repeated ids do not double the edges. D is left out, so
        // the relation from C to D gives none.
        var edges = EdgeBuilder.BuildEdges([A, B, C, A], provider);

        Assert.Equal(
            [
                (A, B, Like, true, true), (A, C, Like, false, true), (A, C, Love, false, true),
                (A, B, Rival, true, true), (B, A, Like, true, false), (C, B, Love, false, false),
            ],
            edges.Select(edge => (edge.FromCharaId, edge.ToCharaId, edge.RelationType, edge.HasOppositeEdge,
                edge.HasParallelEdge)).OrderBy(edge => edge.FromCharaId));
        Assert.Empty(EdgeBuilder.BuildEdges([A], provider));
    }

    /// <summary>
    /// RemoveChild may clear Parent only if the node really is among its children. Otherwise a call
    /// on the wrong tree would leave a node listed under a parent that it no longer knows.
    /// </summary>
    [Fact]
    public void AChildThatIsNotThereKeepsItsParent()
    {
        var (tree, other) = (new Tree<int>(1), new Tree<int>(2));
        var child = other.Root.AddChild(3);
        tree.Root.RemoveChild(child);
        Assert.Same(other.Root, child.Parent);
        other.Root.RemoveChild(child);
        Assert.Null(child.Parent);
        Assert.Empty(other.Root.Children);
    }

    [Fact]
    public void TheCharacterDiagramReachesOnlyOwnedCharactersWithinTwoSteps()
    {
        // 12 loves 10, 11 loves 12 (so 11 is a rival of 10's); 13 is liked by 11 but hidden behind unowned 14.
        OwnCharacters(A, B, C, D);
        var provider = new CharacterRelationProvider([(B, D, 1), (14, D, 1), (A, 14, 1)], [Lover(C, A), Lover(B, C)]);

        var tree = Build(provider, 25, A);

        Assert.Equal([C, B], tree.Tree.Root.Children.Select(node => node.Value));
        Assert.Equal([D], tree.Tree.Root.Children[1].Children.Select(node => node.Value));
        Assert.False(tree.IsNodeLimitExceeded);
        Assert.True(Build(provider, 1, A).IsNodeLimitExceeded);
        // Here the limit counts as exceeded once it is reached: the tree has exactly four nodes.
        // The community builder below differs and accepts an exact fit.
        Assert.True(Build(provider, 4, A).IsNodeLimitExceeded);
        Assert.Empty(Build(provider, 25, 99).Tree.Root.Children);
        Assert.Throws<ArgumentException>(() => new CharacterTreeBuilder(25, 0));
        Assert.Throws<InvalidOperationException>(() => new CharacterTreeBuilder(0, A));
    }

    /// <summary>
    /// A full tree has 1 + depth1 + depth1 * depth2 nodes: for 25 that is 1 + 6 + 18. If the root
    /// already needs 8 children, the second ring narrows to 2 each, 1 + 8 + 16. Neither ring
    /// shrinks below what is needed, so the last row keeps 5 and 1 although its limit is 2.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 2, 1)]
    [InlineData(13, 0, 4, 2)]
    [InlineData(25, 0, 6, 3)]
    [InlineData(41, 0, 8, 4)]
    [InlineData(25, 8, 8, 2)]
    [InlineData(2, 5, 5, 1)]
    public void TheCommunityTreeGrowsAsWideAsItsSize(int maxNodes, int rootChildren, int depth1, int depth2) =>
        Assert.Equal((depth1, depth2), CharacterTreeBuilderForCommunity.DepthLimits(maxNodes, rootChildren));

    [Fact]
    public void TheCommunityDiagramTakesFiveStrangersFirstAndStopsAtItsLimit()
    {
        // 30 members: 20..29 not owned, 30..49 owned; 40 likes the centre 20, 45 and 46 like each other.
        var members = Enumerable.Range(20, 30).Select(id => Member(id, owned: id >= 30)).ToList();
        var provider = new CharacterRelationProvider([(40, 20, 1), (45, 46, 1), (46, 45, 1), (21, 20, 1)], []);

        var result = new CharacterTreeBuilderForCommunity(25, 1, null, members, provider).Build();
        var drawn = Flatten(result.Tree.Root).ToList();

        Assert.True(result.IsNodeLimitExceeded);
        Assert.Equal(25, drawn.Count);
        Assert.Equal(20, result.Tree.Root.Value);
        // These are the centre, itself not owned, and five more strangers.
        Assert.Equal(6, drawn.Count(id => id < 30));
        // Members related to the centre come first among its children.
        Assert.Equal([21, 40], result.Tree.Root.Children.Take(2).Select(node => node.Value));
        // Members that like each other are put together as parent and child, so that their arrows
        // stay short.
        Assert.Contains(result.Tree.Root.Children, node => node.Value == 45 && node.Children[0].Value == 46);
        Assert.All(result.Tree.Root.Children, node => Assert.InRange(node.Children.Count, 0, 3));

        // Ten of these 25 are not owned, yet all are drawn: the five strangers are a first share,
        // and the rest fill the places that owned members leave free.
        var exact = new CharacterTreeBuilderForCommunity(25, 1, null, members.Take(25), provider).Build();
        Assert.False(exact.IsNodeLimitExceeded);
        Assert.Equal(25, Flatten(exact.Tree.Root).Count());
        // Card 900 belongs to member 25, who becomes the centre. The character of card 901 is no
        // member, so the centre stays 20.
        Master_Card.Load("""[{"id": 900, "character_id": 25}, {"id": 901, "character_id": 99}]""");
        Assert.Equal([25, 20], new int?[] { 900, 901 }.Select(card =>
            new CharacterTreeBuilderForCommunity(25, 1, card, members, provider).Build().Tree.Root.Value));
        var empty = new CharacterTreeBuilderForCommunity(25, 1, null, [], provider).Build();
        Assert.Equal((0, false), (empty.Tree.Root.Value, empty.IsNodeLimitExceeded));
    }

    [Fact]
    public void TheLayoutRingsTheCentreAndHoldsEveryIconInTheArea()
    {
        var calculator = new CharacterDiagramLayoutCalculator();
        var two = new Tree<int>(A);
        two.Root.AddChild(B).AddChild(D);
        two.Root.AddChild(C);
        var three = new Tree<int>(A);
        foreach (var id in new[] { B, C, D })
            three.Root.AddChild(id);
        var far = new Tree<int>(A);
        far.Root.AddChild(B).AddChild(C).AddChild(D);

        var layout = calculator.Calculate(two);
        // The order is ring by ring; going down each branch first would put D before C.
        Assert.Equal([A, B, C, D], layout.Keys);
        Near(new Vector3(0, -22, 0), layout[A].Position);
        // Two children go left and right of the centre, 218.5 away. D lies 189.75 further out on
        // its parent's side, and the scale falls by a sixth with each ring.
        Near(new Vector3(-218.5f, -22, 0), layout[B].Position);
        Near(new Vector3(218.5f, -22, 0), layout[C].Position);
        Near(new Vector3(-218.5f - 189.75f, -22, 0), layout[D].Position);
        Assert.Equal((0.8333f, 0.6667f, 2), (Round(layout[B].Scale), Round(layout[D].Scale), layout[D].Depth));
        // With three children the first goes straight along y, only 142.5 from the centre, so the
        // ring is wider than it is high.
        Near(new Vector3(0, -164.5f, 0), calculator.Calculate(three)[B].Position);
        // A third step outwards would leave the area, so x is held at -470.
        Assert.Equal(-470, calculator.Calculate(far)[D].Position.X);
        Assert.Empty(calculator.Calculate(null));
    }

    /// <summary>
    /// The scale drops by a sixth after each ten icons, counting the centre: 10 are full size, 11
    /// are at five sixths.
    /// </summary>
    [Theory]
    [InlineData(10, 1.0f)]
    [InlineData(11, 0.8333333f)]
    [InlineData(21, 0.6666667f)]
    public void CommunityIconsShrinkAllAlikeByTheirNumber(int count, float scale)
    {
        var tree = new Tree<int>(1);
        foreach (var id in Enumerable.Range(2, count - 1))
            tree.Root.AddChild(id);
        var layout = new CommunityDiagramLayoutCalculator().Calculate(tree);
        Assert.All(layout.Values, info => Assert.Equal(scale, info.Scale));
    }

    /// <summary>
    /// Character 12 has a released slot but only a card of rarity 2, so it is no member, and card
    /// 103 is missing from the list of 10 for the same reason. 13 belongs only through the tag on
    /// card 131, which makes it user-defined; 11 also has the released slot of card 112.
    /// </summary>
    [Fact]
    public void MembersCountByReleasedSlotsOrTheirTagAndShowTheirBestCard()
    {
        Master_Community_Tag.Load("""[{"id": 7, "community_id": 2, "community_type": 1}]""");
        Master_Chara.Load("""[{"id": 10}, {"id": 11}, {"id": 12}, {"id": 13}]""");
        Master_CharaCardRelation.Load("""
            [{"chara_id": 10, "card_id": [101, 102, 103]}, {"chara_id": 11, "card_id": [111, 112]},
             {"chara_id": 12, "card_id": [121]}, {"chara_id": 13, "card_id": [131, 132]}]
            """);
        Master_Card.Load($"[{Card(101, 10, 3, 1)}, {Card(102, 10, 5, 1)}, {Card(103, 10, 2, 1)}, {Card(111, 11, 4, 0)},"
            + $"{Card(112, 11, 5, 1)}, {Card(121, 12, 2, 1)}, {Card(131, 13, 4, null)}, {Card(132, 13, 5, 0)}]");
        Store.setUser_Card(new UserCard(Json("""{"cardId": 102}""")));
        Store.setUser_Card(new UserCard(Json("""{"cardId": 131, "community": {"tag_id": 7}}""")));
        Store.setUser_Card(new UserCard(Json("""{"cardId": 111, "community": {"tag_id": 7}}""")));

        var members = new CommunityMembershipProvider().GetMemberships(7);

        Assert.Equal([(10, true, false), (11, true, false), (13, true, true)],
            members.Select(member => (member.CharacterId, member.IsOwned, member.IsUserDefined)));
        Assert.Equal([101, 102], members[0].CardList.Select(card => card.CardId));
        var selector = new CommunityDiagramCardSelector(members);
        // An owned card goes before a rarer one that is not owned: 11 shows 111, not 112. A
        // character that is no member gives 0.
        Assert.Equal([102, 111, 131, 0], new[] { 10, 11, 13, 12 }.Select(selector.SelectCardId));

        Store.setUser_Card(new UserCard(Json("""{"cardId": 101}""")));
        // With both cards owned, 101 is chosen over 102 despite its lower rarity.
        Assert.Equal(101, new CommunityDiagramCardSelector(new CommunityMembershipProvider().GetMemberships(7))
            .SelectCardId(10));
        CardFavoriteManager.Instance.SetFavorite(102);
        // A favourite goes before the usual choice, and only for as long as it is one.
        Assert.Equal(102, new CharacterDiagramCardSelector().SelectCardId(10));
        CardFavoriteManager.Instance.RemoveFavorite(102);
        Assert.Equal(101, new CharacterDiagramCardSelector().SelectCardId(10));
        Assert.Equal(0, new CharacterDiagramCardSelector().SelectCardId(12));
    }

    /// <summary>
    /// An arrow starts 55 from the source's centre and ends 50 from the target's. With an opposite
    /// edge it steps 7.5 aside, and the side turns with the direction, so the pair lies 15 apart.
    /// The face sits at 0.3, 0.45 or 0.6 of the arrow: 55 + 0.3 * 195 = 113.5. In the last row the
    /// nodes are too close for the gaps, so the arrow runs from centre to centre.
    /// </summary>
    [Theory]
    [InlineData(Like, true, false, 0, 300, 55, -7.5, 250, -7.5, 113.5, -7.5)]
    [InlineData(Like, true, false, 300, 0, 245, 7.5, 50, 7.5, 186.5, 7.5)]
    [InlineData(Like, false, true, 0, 300, 55, 0, 250, 0, 172, 0)]
    [InlineData(Rival, false, true, 0, 300, 55, -13.108, 250, -1.083, 113.5, -9.5005)]
    [InlineData(Love, false, false, 0, 10, 0, 0, 10, 0, 4.5, 0)]
    public void ArrowsRunFromEdgeToEdgeAndStepAsideForTheirPairs(CharacterRelationType type, bool opposite,
        bool parallel, float sourceX, float targetX, float startX, float startY, float endX, float endY, float faceX,
        float faceY)
    {
        var edge = new CharacterRelationEdge(new CharacterRelation(A, B, type), opposite, parallel);

        var (start, end, face) = Presenter.CharaDiagram.ArrowsSubPresenter.Geometry(
            edge, new Vector2(sourceX, 0), 1, new Vector2(targetX, 0), 1);

        Near(new Vector3(startX, startY, 0), start);
        Near(new Vector3(endX, endY, 0), end);
        Near(new Vector3(faceX, faceY, 0), face);
    }

    /// <summary>
    /// The line is 600 long, so share 0.45 is x -30 and 0.35 is x -90. A face of radius 20 has to
    /// keep its own radius plus the other's away from each node and face.
    /// </summary>
    [Fact]
    public void AFaceMovesAlongItsLineOffANodeThatTheLinePassesUnderAndOffTheFacesBeforeIt()
    {
        var (start, end) = (new Vector3(-300, 0, 0), new Vector3(300, 0, 0));
        (Vector2, float)[] middle = [(Vector2.Zero, 50)];

        Assert.Equal(0.45f, Clear([(new Vector2(0, 200), 50)], []));
        Assert.Equal(0.35f, Clear([], [(new Vector2(-30, 0), 20)]), 0.001f);
        // Share 0.7 is x 120, 150 and 430 from the first two faces, which need 40 and 420. The
        // third covers the whole line and is passed over.
        Assert.Equal(0.7f, Clear([], [(new Vector2(-30, 0), 20), (new Vector2(-310, 0), 400), (Vector2.Zero, 400)]),
            0.001f);
        Assert.Equal(0.35f, Clear(middle, []), 0.001f);
        // The node rules out 0.45 and the earlier face 0.35, so the face moves on to x -150.
        Assert.Equal(0.25f, Clear(middle, [(new Vector2(-90, 0), 20)]), 0.001f);
        Assert.Equal(0.7f, Clear(middle, [(new Vector2(-300, 0), 400)]), 0.001f);
        // No place is clear of this face, but the node is still avoided. When a node itself covers
        // the whole line, as in the next case, the share stays as it was.
        Assert.Equal(0.35f, Clear(middle, [(Vector2.Zero, 400)]), 0.001f);
        Assert.Equal(0.45f, Clear([(Vector2.Zero, 400)], []));

        float Clear((Vector2, float)[] nodes, (Vector2, float)[] faces) =>
            Presenter.CharaDiagram.ArrowsSubPresenter.ClearShare(start, end, 0.45f, 20, nodes, faces);
    }

    [Fact]
    public void NodesThatTheLayoutStacksAreMovedApartAndTheCentreStays()
    {
        // Nodes end up at least the sum of their halves plus 4 apart: 50 + 50 + 4 = 104. The first
        // node is the centre and does not move; nodes already far enough apart are left alone.
        Assert.Equal([new(0, 0), new(104, 0)], Spread([new(0, 0), new(10, 0)], [50, 50]));
        Assert.Equal([new(0, 0), new(0, 300)], Spread([new(0, 0), new(0, 300)], [50, 50]));
        // Two nodes on the very same spot have no direction between them, so one moves along y, by
        // 33 + 33 + 4 = 70.
        Assert.Equal([new(0, 0), new(440, 0), new(440, 70)],
            Spread([new(0, 0), new(440, 0), new(440, 0)], [50, 33, 33]));
        Assert.Equal(new Vector2(460, 0), Spread([new(0, 0), new(400, 0), new(420, 0)], [50, 33, 33])[2]);

        static Vector2[] Spread(Vector2[] positions, float[] halves) =>
            Presenter.CharaDiagram.IconsSubPresenter.Spread(positions, halves);
    }

    /// <summary>
    /// A null flag leaves the card without a community slot, while 0 gives it a slot that is not
    /// released.
    /// </summary>
    static string Card(int id, int character, int rarity, int? released) =>
        $$"""{"id": {{id}}, "character_id": {{character}}, "rarity": {{rarity}},"""
        + $$""" "card_community": [{{Slot(released)}}]}""";

    static string Slot(int? released) => released is { } flag
        ? $$"""{"community_id": 2, "community_type": 1, "release_flag": {{flag}}}"""
        : "";

    static User_Chara Lover(int character, int lover) => new(character, true) { loverCharaId = lover };

    static CommunityMembership Member(int id, bool owned) =>
        new(id, [new CommunityMembership.CardInfo(id * 10, 3, owned, false)], false);

    static void OwnCharacters(params int[] ids)
    {
        foreach (var id in ids)
            User_Chara.AddManageList(new User_Chara(id, true));
    }

    static CharacterTreeBuildResult Build(CharacterRelationProvider provider, int max, int root) =>
        new CharacterTreeBuilder(max, root) { RelationProvider = provider }.Build();

    static IEnumerable<int> Flatten(TreeNode<int> node) => node.Children.SelectMany(Flatten).Prepend(node.Value);

    static float Round(float value) => MathF.Round(value, 4);

    /// <summary>
    /// Expected values are rounded to a few decimals, hence the tolerance.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}

public sealed class DiagramScreenTests : StoreRig
{
    /// <summary>
    /// The arguments fail in different ways: a key without a value, a blank, tag 0, text that is no
    /// number, and a card missing from the master table, which holds only 117102. The time scale
    /// must be back at 1 after the window closes.
    /// </summary>
    [Theory]
    [InlineData("CommunityDiagram", "communityTagId/7/cardId")]
    [InlineData("CommunityDiagram", " ")]
    [InlineData("CommunityDiagram", "communityTagId/0")]
    [InlineData("CharaDiagram", "x")]
    [InlineData("CharaDiagram", "117101")]
    public void AWindowThatCannotDrawItsDiagramCloses(string name, string argument)
    {
        Master_Card.Load("""[{"id": 117102, "character_id": 171}]""");
        var window = Open(name, argument);
        Step(2);
        Assert.False(window.IsAlive);
        Assert.Equal(1f, FrameRateManager.Instance.TimeScale);
        Assert.Contains(Logged, line => line.Contains($"{name}/{argument} cannot be drawn", StringComparison.Ordinal));
    }

    [Fact]
    public void DataThatRelatesACharacterToItselfClosesTheDiagramAndSaysWhy()
    {
        Master_Card.Load("""[{"id": 117101, "character_id": 171}]""");
        // A character that is its own lover makes the relation provider throw; the window has to
        // turn that into a log entry and close.
        User_Chara.AddManageList(new User_Chara(171, true) { loverCharaId = 171 });
        var window = Open("CharaDiagram", "117101");
        Step(2);
        Assert.False(window.IsAlive);
        Assert.Contains(Logged, line => line.Contains("must have different values", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDiagramRunsAHundredTimesFasterBehindBlackForTwentyFrames()
    {
        Master_Card.Load("""[{"id": 117101, "character_id": 171}]""");
        // A scale other than 1 shows that the diagram gives back the scale it found and does not
        // simply reset it.
        FrameRateManager.Instance.TimeScale = 2;
        var window = Open("CharaDiagram", "117101");
        Step(19);
        Assert.Equal((100f, 1f), (FrameRateManager.Instance.TimeScale, FrontCanvasManager.Instance.blackMaskAlpha));
        Step(2);
        Assert.Equal(2f, FrameRateManager.Instance.TimeScale);
        Assert.True(window.IsAlive);

        Open("CharaDiagram", "117101");
        Step(5);
        window = Scenes.FindComponents<Window>().Last();
        // Closing in the middle of the fast frames has to restore the scale and the mask too, or
        // the rest of the game would keep running a hundred times too fast.
        window.Close();
        Step(2);
        Assert.Equal((2f, 0.7f), (FrameRateManager.Instance.TimeScale, FrontCanvasManager.Instance.blackMaskAlpha));
    }

    [Fact]
    public void ArrowsArePlacedAgainOnlyWhenANodeMoves()
    {
        var nodes = new[] { -200, 0, 200 }.Select(x =>
        {
            var node = Place(new CharacterNodeView());
            node.SetLocalPosition(new Vector2(x, 0));
            return node;
        }).ToArray();
        var (lines, faces) = (Place(new ArrowViewport()), Place(new CharacterViewport()));
        faces.relationIconsParent = faces.Owner;
        var factory = new ArrowFactory(() => Place(new LineArrow { lineRenderer = Place(new Line()) }), () =>
            Place(new DiagramFaceIcon
            {
                IconLike = Place(new Image()),
                IconHate = Place(new Image()),
                IconLove = Place(new Image()),
                IconRival = Place(new Image()),
            }));
        using var arrows = new Presenter.CharaDiagram.ArrowsSubPresenter(factory, lines, faces);
        arrows.GenerateArrows([new(new CharacterRelation(1, 3, CharacterRelationType.Like), false, false)],
            new Dictionary<int, LayoutNodeInfo>(), new Dictionary<int, CharacterNodeView>
            {
                [1] = nodes[0],
                [2] = nodes[1],
                [3] = nodes[2],
            });
        Step();
        var face = arrows.ArrowViews[0].Face.Owner;
        var placed = face.LocalPosition;
        // The middle node lies under the line, so the face has moved away from x 0.
        Assert.NotEqual(0, placed.X);

        // The face is put somewhere by hand as a marker: if the arrows were placed in the next
        // frames, it would jump back.
        face.LocalPosition = new Vector2(0, 300);
        Step(2);
        Assert.Equal(new Vector2(0, 300), face.LocalPosition);

        // Node 2 is not an end of the arrow, but the faces keep clear of it, so its movement
        // counts too. One unit is too little to change the outcome, so the face returns to its
        // former place.
        nodes[1].SetLocalPosition(new Vector2(0, 1));
        Step();
        Assert.Equal(placed, face.LocalPosition);
    }

    static Window Open(string name, string argument)
    {
        var screen = Templates.Build(WindowManager.Folder + name)!;
        var window = screen.Get<Window>()!;
        (window.Name, window.arugment) = (name, argument);
        Scenes.Active.Add(screen);
        // The name, the argument and the scene are set beforehand, so the window has them when it
        // opens.
        window.Open();
        return window;
    }
}
