/*
 * Turns impressions and lovers into directed relations between characters, and relations into the
 * arrows of a diagram. CharacterRelationProvider reads its input once, in its constructor, and
 * files each relation under both its ends, so lookups either way need no search. EdgeBuilder then
 * takes the outgoing relations of the drawn characters and marks arrows that share a pair.
 * OrderedSet drops repeats yet keeps the first-added order, which fixes the order of lookups and
 * arrows.
 */
using Corvane.MasterData;

namespace Corvane.Model.CharaDiagram;

/// <summary>How one character stands to another.</summary>
public enum CharacterRelationType
{
    /// <summary>The impression towards the other is 1 or more.</summary>
    Like = 1,

    /// <summary>The impression is -1 or less.</summary>
    Dislike = 2,

    /// <summary>The other is the character's chosen lover.</summary>
    Love = 3,

    /// <summary>The character's lover has chosen the other as lover.</summary>
    Rival = 4,
}

/// <summary>A relation going out from one character to another.</summary>
public sealed class CharacterRelation : IEquatable<CharacterRelation>
{
    /// <summary>
    /// Ids start at 1 and a character has no relation to itself. Breaking either rule throws, so
    /// callers filter zero ids first.
    /// </summary>
    public CharacterRelation(int fromCharacterId, int toCharacterId, CharacterRelationType type)
    {
        if (fromCharacterId < 1)
            throw new ArgumentOutOfRangeException(nameof(fromCharacterId), fromCharacterId,
                "fromCharacterId must be greater than 0.");
        if (toCharacterId < 1)
            throw new ArgumentOutOfRangeException(nameof(toCharacterId), toCharacterId,
                "toCharacterId must be greater than 0.");
        if (fromCharacterId == toCharacterId)
            throw new InvalidOperationException("fromCharacterId and toCharacterId must have different values.");

        (FromCharacterId, ToCharacterId, Type) = (fromCharacterId, toCharacterId, type);
    }

    public int FromCharacterId { get; }

    public int ToCharacterId { get; }

    public CharacterRelationType Type { get; }

    /// <summary>
    /// The type counts, so Like 1-&gt;2 and Love 1-&gt;2 are two relations and a set keeps both.
    /// </summary>
    public bool Equals(CharacterRelation? other) =>
        other is not null && (FromCharacterId, ToCharacterId, Type) == (other.FromCharacterId, other.ToCharacterId,
            other.Type);

    public override bool Equals(object? obj) => Equals(obj as CharacterRelation);

    public override int GetHashCode()
    {
        // Large ids may overflow int; the hash then wraps round, even in a build that checks
        // arithmetic.
        unchecked
        {
            // For Like 1->2 this gives 527 + 1 = 528, then 528 * 31 + 2 = 16370, then 16370 * 31 +
            // 1 = 507471.
            return ((((17 * 31) + FromCharacterId) * 31) + ToCharacterId) * 31 + (int)Type;
        }
    }

    public override string ToString() => $"{Type} {FromCharacterId}->{ToCharacterId}";
}

/// <summary>One arrow of a diagram, with whether others share its two characters.</summary>
public readonly record struct CharacterRelationEdge(CharacterRelation Relation, bool HasOppositeEdge,
    bool HasParallelEdge)
{
    public int FromCharaId => Relation.FromCharacterId;

    public int ToCharaId => Relation.ToCharacterId;

    public CharacterRelationType RelationType => Relation.Type;

    /// <summary>
    /// Returns a changed copy; the caller has to store it for the flag to stick.
    /// </summary>
    public CharacterRelationEdge WithOppositeEdge(bool hasOppositeEdge) =>
        this with { HasOppositeEdge = hasOppositeEdge };

    public CharacterRelationEdge WithParallelEdge(bool hasParallelEdge) =>
        this with { HasParallelEdge = hasParallelEdge };
}

/// <summary>
/// Every relation between characters, from the impressions of the table and the player's lovers, as it stood when
/// the diagram opened.
/// </summary>
public sealed class CharacterRelationProvider
{
    /// <summary>
    /// The query over the table is lazy, but the constructor it feeds runs through it at once, so
    /// later changes of impression do not show.
    /// </summary>
    public CharacterRelationProvider()
        : this(
            Master_CharaImpression.All.Select(row => (row.fromCharacterId, row.toCharacterId,
                row.GetNowImpressionValue())),
            DataManager.Instance.user_Chara.Values)
    {
    }

    /// <param name="impressions">Each pair's present impression, in the table's order.</param>
    /// <param name="characters">The player's characters, in the store's order.</param>
    public CharacterRelationProvider(IEnumerable<(int From, int To, float Value)> impressions,
        IEnumerable<User_Chara> characters)
    {
        foreach (var (from, to, value) in impressions)
        {
            // Zero ids would make the CharacterRelation constructor throw.
            if (from == 0 || to == 0)
                continue;
            // Values strictly between -1 and 1 make no relation: 1.0 is Like, 0.5 nothing, -1.0
            // Dislike.
            if (value >= 1.0f)
                Add(new CharacterRelation(from, to, CharacterRelationType.Like));
            else if (value <= -1.0f)
                Add(new CharacterRelation(from, to, CharacterRelationType.Dislike));
        }

        var records = characters.ToList();
        // Grouping keeps the first record of a repeated charaId, where ToDictionary alone would
        // throw.
        var byId = records.GroupBy(record => record.charaId).ToDictionary(group => group.Key, group => group.First());
        foreach (var record in records)
        {
            if (record.loverCharaId == 0)
                continue;
            Add(new CharacterRelation(record.charaId, record.loverCharaId, CharacterRelationType.Love));
            // A lover with no record, or with no lover, gives 0 and so no rival.
            var loversLover = byId.GetValueOrDefault(record.loverCharaId)?.loverCharaId ?? 0;
            // If 1 loves 2 and 2 loves 3, then 1 gets Love 1->2 and Rival 1->3. If 2 loves 1 back,
            // the rival would be 1 itself and is left out.
            if (loversLover != 0 && loversLover != record.charaId)
                Add(new CharacterRelation(record.charaId, loversLover, CharacterRelationType.Rival));
        }
    }

    public Dictionary<int, OrderedSet<CharacterRelation>> RelationsByFromCharacterId { get; } = [];

    public Dictionary<int, OrderedSet<CharacterRelation>> RelationsByToCharacterId { get; } = [];

    public IEnumerable<CharacterRelation> GetRelationsFromCharacter(int characterId) =>
        RelationsByFromCharacterId.GetValueOrDefault(characterId) ?? (IEnumerable<CharacterRelation>)[];

    public IEnumerable<CharacterRelation> GetRelationsToCharacter(int characterId) =>
        RelationsByToCharacterId.GetValueOrDefault(characterId) ?? (IEnumerable<CharacterRelation>)[];

    /// <summary>
    /// No relation comes twice, because one with equal ends cannot be built.
    /// </summary>
    public IEnumerable<CharacterRelation> GetRelations(int characterId) =>
        GetRelationsFromCharacter(characterId).Concat(GetRelationsToCharacter(characterId));

    /// <summary>
    /// Both maps must get the relation, or the lookups by source and by target would disagree.
    /// </summary>
    void Add(CharacterRelation relation)
    {
        Into(RelationsByFromCharacterId, relation.FromCharacterId).Add(relation);
        Into(RelationsByToCharacterId, relation.ToCharacterId).Add(relation);
    }

    static OrderedSet<CharacterRelation> Into(Dictionary<int, OrderedSet<CharacterRelation>> map, int key)
    {
        if (!map.TryGetValue(key, out var set))
            map[key] = set = [];
        return set;
    }
}

/// <summary>A set that keeps the order in which its items were first added.</summary>
public sealed class OrderedSet<T> : IReadOnlyCollection<T> where T : notnull
{
    /// <summary>
    /// seen and items hold the same elements: the set answers Contains quickly, the list keeps the
    /// order. Nothing removes items, so the two stay in step.
    /// </summary>
    readonly HashSet<T> seen = [];
    readonly List<T> items = [];

    public int Count => items.Count;

    public bool Add(T item)
    {
        if (!seen.Add(item))
            return false;
        items.Add(item);
        return true;
    }

    public bool Contains(T item) => seen.Contains(item);

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => items.GetEnumerator();
}

/// <summary>Turns the relations among the characters drawn into arrows.</summary>
public static class EdgeBuilder
{
    public static IReadOnlyList<CharacterRelationEdge> BuildEdges(IEnumerable<int> nodeIds,
        CharacterRelationProvider relationProvider)
    {
        // A repeated node id would otherwise emit its outgoing relations twice.
        var ids = new OrderedSet<int>();
        foreach (var id in nodeIds)
            ids.Add(id);

        var edges = new List<CharacterRelationEdge>();
        // Holds positions in edges, not the edges, because those are values and a flagged copy has
        // to be written back to its place.
        var byPair = new Dictionary<(int From, int To), List<int>>();
        foreach (var id in ids)
        {
            foreach (var relation in relationProvider.GetRelationsFromCharacter(id))
            {
                if (!ids.Contains(relation.ToCharacterId))
                    continue;
                var key = (relation.FromCharacterId, relation.ToCharacterId);
                if (!byPair.TryGetValue(key, out var positions))
                    byPair[key] = positions = [];
                positions.Add(edges.Count);
                edges.Add(new CharacterRelationEdge(relation, false, false));
            }
        }

        // This waits until the arrows are complete, since an opposite may come later. Like 1->2,
        // Love 1->2 and Like 2->1 all get the opposite flag, but just the first two are parallel.
        // A two-way pair is met from both sides, which sets the same flag again.
        foreach (var ((from, to), positions) in byPair)
        {
            if (byPair.TryGetValue((to, from), out var opposite))
            {
                foreach (var position in positions.Concat(opposite))
                    edges[position] = edges[position].WithOppositeEdge(true);
            }

            if (positions.Count >= 2)
            {
                foreach (var position in positions)
                    edges[position] = edges[position].WithParallelEdge(true);
            }
        }

        return edges;
    }
}
