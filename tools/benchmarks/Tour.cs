using Corvane.Card;
using Corvane.Engine;
using Corvane.MasterData;

namespace Corvane.Benchmarks;

/// <summary>The screens that are measured. This runs in the game's process.</summary>
static class Tour
{
    public const int Quest = 10172;

    /// <summary>The node in the middle of the community diagram.</summary>
    public const string DiagramCentre = "Node1";

    const int FirstExtraCharacter = 6_000;
    const int ExtraMembers = 24;
    const int Lantern = 101;

    /// <summary>
    /// Opens the diagram of a community that the tour fills up to the most characters that it shows, each of them
    /// liking the next two and disliking the fifth.
    /// </summary>
    public static void OpenCommunityDiagram()
    {
        var looks = Master_Card.All.Where(card => card.rarity >= 3 && card.charaId > 1).ToArray();
        var lantern = Master_Community_Tag.Get(Lantern);
        List<int> ids = [1, .. Enumerable.Range(FirstExtraCharacter, ExtraMembers)];
        foreach (var (id, index) in ids.Skip(1).Select((id, index) => (id, index)))
        {
            var look = looks[index % looks.Length];
            var card = id * 100;
            Master_Chara.Load($$"""[{"id": {{id}}, "name": "{{look.getCharaName(false)}}"}]""");
            Master_CharaCardRelation.Load($$"""[{"chara_id": {{id}}, "card_id": [{{card}}]}]""");
            Master_Card.Load($$"""
                [{"id": {{card}}, "character_id": {{id}}, "name": "{{look.name}}", "filename": "{{look.filename}}",
                  "rarity": 3, "card_community": [{"community_id": {{lantern.CommunityId}},
                  "community_type": {{lantern.CommunityType}}, "release_flag": 1}]}]
                """);
        }

        var likes = ids.Select((id, index) => $$"""
            {"fromCharacterId": {{id}}, "toCharacterId": {{ids[(index + 1) % ids.Count]}}, "impression": 1},
            {"fromCharacterId": {{id}}, "toCharacterId": {{ids[(index + 2) % ids.Count]}}, "impression": 1},
            {"fromCharacterId": {{id}}, "toCharacterId": {{ids[(index + 5) % ids.Count]}}, "impression": -1}
            """);
        Master_CharaImpression.Load($$"""{"tour": [{{string.Join(',', likes)}}]}""");
        WindowManager.Instance.OpenWindow($"CommunityDiagram/communityTagId/{Lantern}/cardId/{CSDEF.PLAYER_CARD1_ID}");
    }

    public static void OpenCardPicker() =>
        CardSelectManager.Create().Open(new CardSelectManager.Argument(_ => true, null));

    /// <summary>Goes through them all, with a line on standard output at the title and another at the end.</summary>
    public static async Task Take()
    {
        await Tap("TapToStart");
        Console.WriteLine("title");
        await Tap("QuestButton");
        await Wait.RealSeconds(2);
        OpenCardPicker();
        await Wait.RealSeconds(2);
        await CorvaneAPIFactory.PostBattleStart(Quest, 1, null, null, 0, 0, null).StartAsync(default);
        SceneLoader.NextScene(SceneName.Battle);
        await Wait.Until(() => Scenes.FindObject("YourMove") is not null);
        await Wait.RealSeconds(2);
        Console.WriteLine("done");
    }

    static async Task Tap(string name)
    {
        await Wait.Until(() => Scenes.FindObject(name) is { } target && Events.TopHit(target.ScreenCenter) == target);
        Events.Click(Scenes.FindObject(name)!);
    }
}
