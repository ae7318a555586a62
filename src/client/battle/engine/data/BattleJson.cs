using Corvane.Battle;

namespace Corvane.Data.Battle;

/// <summary>The shapes that recur in the battle's JSON.</summary>
static class BattleJson
{
    /// <summary>The server spells many keys in two ways.</summary>
    public static JsonTree Either(this JsonTree json, string key, string otherKey) =>
        json.Has(key) ? json[key] : json[otherKey];

    public static int IntOr(this JsonTree json, int fallback) => json.AsIntOrNull ?? fallback;

    public static string? NonEmptyString(this JsonTree json) => json.AsString is { Length: > 0 } text ? text : null;

    public static Vector2Int ToCell(this JsonTree json) => new(json["x"].AsInt, json["y"].AsInt);

    public static int[]? ToSkillIds(this JsonTree json) =>
        json.Exists ? [.. json.ToInts().Where(id => id != 0)] : null;

    public static EffectBase[] ToEffects(this JsonTree json) =>
        json.ForgeAll(effect => EffectFactory.CreateFromValue(effect, 0));

    /// <summary>Builds each element of an array and drops those that give nothing.</summary>
    public static T[] ForgeAll<T>(this JsonTree json, Func<JsonTree, T?> forge) where T : class =>
        [.. json.Children.Select(forge).OfType<T>()];

    /// <summary>Reads a string that holds the text of a JSON object.</summary>
    public static JsonTree? ToEmbeddedObject(this JsonTree json) =>
        !json.IsObject && JsonTree.TryParse(json.AsString, out var parsed) && parsed.IsObject ? parsed : null;
}
