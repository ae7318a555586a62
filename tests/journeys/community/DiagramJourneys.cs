/*
 * Drives the game by taps and drags and compares what the diagram of character relations draws
 * with the account's data. Both journeys log in, change the account on the server with
 * Accounts.Edit, then relaunch and log in again before opening the diagram that shows the change.
 * The scene's state is read by code handed to player.Inside, while taps and waits go through the
 * player. Layers, built on Layer, tells whether the open diagram has switched the home scene's
 * draw layers and whether Back has restored them.
 */
using Corvane.Chara.Diagram;
using Corvane.Engine;
using Corvane.Model.CommunityDiagram;
using Corvane.View.CharaDiagram;

namespace Corvane.Journeys;

public sealed class DiagramJourneys
{
    const string RowanCell = "Card117101";
    const int Rowan = 171;
    const int Barley = 172;
    static readonly int[] DunstansCards = [117901, 117902];
    const string LanternCell = "Container#1";

    [Journey]
    public async Task ACharactersDiagramShowsOwnedCharactersAndALoverByAWidePinkArrow()
    {
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { ChecksLanguage = true });
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Relations");
        await player.WaitFor($"Node{Rowan}");
        await player.Wait(1);

        // Lines between characters on opposite sides pass under the centre; their faces keep off it.
        var (centre, faces) = await player.Inside(() => (Scenes.FindObject($"Node{Rowan}")!.LocalPosition,
            Scenes.FindComponents<DiagramFaceIcon>().Select(face => face.Owner.LocalPosition).ToArray()));
        // A face fails only when both offsets are under 50, so one that is 60 to the side at the
        // same height passes.
        Assert.DoesNotContain(faces, face => Math.Abs(face.X - centre.X) < 50 && Math.Abs(face.Y - centre.Y) < 50);

        // The edit changes the server's state, so the game is started and logged in anew before
        // the diagram is opened again.
        Accounts.Edit(player.Server, player.AuthKey!, state => state.Characters[Rowan].LoverId = Barley);
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Relations");
        await player.WaitFor($"Node{Rowan}");
        await player.Wait(1);

        // A node's name carries the character's id after its first four letters: Name[4..] turns
        // Node171 into 171.
        var drawn = await player.Inside(() => Scenes.FindComponents<CharacterNodeView>()
            .Select(node => (Id: int.Parse(node.Owner.Name[4..]), Owned: User_Chara.HasCharacter(
                int.Parse(node.Owner.Name[4..])), Dim: node.dimOverlay!.ActiveSelf)).ToArray());
        // Assert.All passes on an empty list, so the count is bounded first; without it, the two
        // checks below could pass on a diagram with no nodes.
        Assert.InRange(drawn.Length, 5, 25);
        Assert.All(drawn, node => Assert.True(node.Owned, $"{node.Id} is not owned"));
        Assert.All(drawn, node => Assert.False(node.Dim));
        var arrows = await player.Inside(() => Scenes.FindComponents<LineArrow>()
            .Select(arrow => (arrow.Owner.Name, arrow.lineRenderer.Width, arrow.lineRenderer.StartColor.G))
            .ToArray());
        Assert.Contains(arrows, arrow => arrow.Name == "ArrowLike");
        Assert.Contains(arrows, arrow => arrow.Name == "ArrowDislike");
        // Single also fails on a second love arrow, such as one for each direction of the pair.
        var love = Assert.Single(arrows, arrow => arrow.Name == "ArrowLove");
        Assert.Equal((35f, 0.65f), (love.Width, love.G));
        Assert.All(arrows.Where(arrow => arrow.Name != "ArrowLove"), arrow => Assert.Equal(15f, arrow.Width));
        Assert.Equal((false, true, true, 1f), await player.Inside(Layers));

        // The name label belongs to the hold: it has to show on the held node and not on Rowan's,
        // and be gone half a second after the release.
        await player.DragAndHold($"Node{Barley}");
        Assert.True(await player.Sees($"Node{Barley}/NameLabel"));
        Assert.Contains("Barley", await player.Read($"Node{Barley}/NameLabel/Name"));
        Assert.False(await player.Sees($"Node{Rowan}/NameLabel"));
        await player.Release();
        await player.Wait(0.5);
        Assert.False(await player.Sees($"Node{Barley}/NameLabel"));

        await player.Drag($"Node{Barley}", "1100,600");
        await player.Wait(0.5);
        // Node and arrow are read in one call, so that both positions belong to the same moment.
        // Index 2 is the third point of the line, taken here as its end at Barley.
        var (node, end) = await player.Inside(() =>
        {
            var barley = Scenes.FindObject($"Node{Barley}")!;
            var arrow = Scenes.FindComponents<LineArrow>().Single(arrow => arrow.Owner.Name == "ArrowLove");
            var end = arrow.GetPosition()[2];
            return ((barley.LocalPosition.X, barley.LocalPosition.Y), (end.X, end.Y));
        });
        Assert.Equal((460f, -236f), node);
        // The end may lie up to 50 from the node's centre towards smaller x and larger y, with 1
        // of slack: x from 409 to 461, y from -237 to -185. So the arrow has to have followed the
        // drag.
        Assert.InRange(end.X, 460 - 51, 460 + 1);
        Assert.InRange(end.Y, -236 - 1, -236 + 51);

        await player.Tap("Back");
        await player.WaitUntilGone($"Node{Rowan}");
        Assert.Equal((true, false, false, 1f), await player.Inside(Layers));
    }

    [Journey]
    public async Task ACommunitysDiagramDimsTheMembersThatThePlayerLacks()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Without Dunstan's cards the guild has a member for the diagram to dim.
        Accounts.Edit(player.Server, player.AuthKey!, state =>
        {
            // The name holds markup so that the label can be checked further down: the tags have
            // to come back as plain characters.
            state.Identity = state.Identity with { Name = "<b>Ash</b>" };
            var lacked = DunstansCards.Where(state.Cards.ContainsKey).ToHashSet();
            foreach (var slots in state.Teams.Select(team => team.Slots).Append(state.SupportDeck))
            {
                // Slots are written by index to change the array itself. A slot that holds a
                // lacked card becomes default, so that no team or support deck still names a card
                // once it is removed below.
                for (var index = 0; index < slots.Length; index++)
                    slots[index] = lacked.Contains(slots[index].CardId) ? default : slots[index];
            }

            foreach (var card in lacked)
                state.Cards.Remove(card);
        });
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "Communities", LanternCell, "Diagram");
        await player.WaitFor("Node1");
        await player.Wait(1);
        Assert.Equal("Lantern Guild", await player.Read("Title"));
        Assert.Equal((false, true, true, 1f), await player.Inside(Layers));
        await player.DragAndHold("Node1");
        Assert.EndsWith(" <b>Ash</b>", await player.Read("Node1/NameLabel/Name"));
        await player.Release();

        // The join keeps only nodes whose character has a membership in 101, and takes ownership
        // from that membership, so that the node's dimming is compared with a separate source.
        var drawn = await player.Inside(() => Scenes.FindComponents<CharacterNodeView>()
            .Select(node => (Id: int.Parse(node.Owner.Name[4..]), Dim: node.dimOverlay!.ActiveSelf))
            .Join(new CommunityMembershipProvider().GetMemberships(101), node => node.Id,
                member => member.CharacterId, (node, member) => (node.Id, Owned: member.IsOwned, node.Dim))
            .ToArray());
        // Both kinds have to be present, or the comparison below would prove only one side of the
        // rule.
        Assert.Contains(drawn, node => !node.Owned);
        Assert.Contains(drawn, node => node.Owned);
        Assert.All(drawn, node => Assert.Equal(!node.Owned, node.Dim));

        await player.Tap("Back");
        await player.WaitFor("Communities");
        Assert.Equal((true, false, false, 1f), await player.Inside(Layers));
    }

    // Whether the home scene's effect, line and top layers are switched on, and the game's speed.
    static (bool Effect, bool Lines, bool Top, float Speed) Layers() =>
        (Layer("EffectCamera"), Layer("LineSimpleCamera"), Layer("TopCamera"), FrameRateManager.Instance.TimeScale);

    // Whether one of the home scene's draw layers is switched on.
    static bool Layer(string name) => Scenes.FindComponents<DrawLayer>(includeInactive: true)
        .Single(layer => layer.Owner.Name == name).Owner.ActiveSelf;
}
