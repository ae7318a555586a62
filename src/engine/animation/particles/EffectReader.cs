/*
 * Builds an EffectData from a JSON tree, throwing FormatException for unknown keys and for values
 * its converters reject. Read checks the top-level keys, then passes each element of the layers
 * array to Layer, which folds the element's members into one ParticleLayer through With. With
 * chooses a converter by key, so a new layer setting needs an arm there.
 */
using System.Numerics;

namespace Corvane.Engine.Animation;

/// <summary>
/// Strict, unlike other JSON reading: a misspelt key in an effect's source should fail the content build.
/// </summary>
static class EffectReader
{
    public static EffectData Read(JsonTree json)
    {
        // The comparison is case-sensitive, so "Repeat" is refused. A new top-level setting must
        // join this list as well as being read below.
        if (json.Keys.Except(["repeat", "flip", "layers"]).FirstOrDefault() is { } unknown)
            throw new FormatException($"An effect has no setting \"{unknown}\".");

        // EffectData takes the maximum End of its layers as it is built, which throws
        // InvalidOperationException on an empty array; Decode catches only FormatException.
        if (json["layers"].Count == 0)
            throw new FormatException("An effect needs at least one layer.");

        return new EffectData(json["layers"].ToArray(Layer))
        {
            Repeat = json["repeat"].AsFloat,
            Flip = json["flip"].AsBool,
        };
    }

    /// <summary>
    /// Starts from a default layer, so settings left out keep the values ParticleLayer initialises.
    /// </summary>
    static ParticleLayer Layer(JsonTree json) =>
        json.Members.Aggregate(new ParticleLayer(), (layer, member) => With(layer, member.Key, member.Value));

    /// <summary>
    /// Each arm copies the layer with one property replaced. The cast for "count" drops any
    /// fraction, so 2.9 gives 2.
    /// </summary>
    static ParticleLayer With(ParticleLayer layer, string key, JsonTree value) => key switch
    {
        "shape" => layer with { Shape = Named<ParticleShape>(value) },
        "count" => layer with { Count = (int)Number(value) },
        "start" => layer with { Start = Number(value) },
        "over" => layer with { Over = Number(value) },
        "life" => layer with { Life = Spread(value) },
        "at" => layer with { At = Pair(value) },
        "area" => layer with { Area = Pair(value) },
        "angle" => layer with { Angle = Spread(value) },
        "even" => layer with { Even = value.AsBool },
        "radius" => layer with { Radius = Spread(value) },
        "distance" => layer with { Distance = Spread(value) },
        "ease" => layer with { Ease = Named<Ease>(value) },
        "orbit" => layer with { Orbit = Spread(value) },
        "gravity" => layer with { Gravity = Pair(value) },
        "flatten" => layer with { Flatten = Number(value) },
        "size" => layer with { Size = Spread(value) },
        "grow" => layer with { Grow = Curve.Through(List(value, Number)) },
        "stretch" => layer with { Stretch = Number(value) },
        "thickness" => layer with { Thickness = Curve.Through(List(value, Number)) },
        "aim" => layer with { Aim = value.AsBool },
        "rotation" => layer with { Rotation = Spread(value) },
        "spin" => layer with { Spin = Spread(value) },
        "color" => layer with { Color = new ColorGradient(List(value, Colour)) },
        "motley" => layer with { Motley = value.AsBool },
        "alpha" => layer with { Alpha = Curve.Through(List(value, Number)) },
        "additive" => layer with { Additive = value.AsBool },
        _ => throw new FormatException($"A layer has no setting \"{key}\"."),
    };

    /// <summary>
    /// Lets a bare value stand for a list of one, so "grow": 2 gives a constant curve. An empty
    /// array is also passed to read whole, and Number rejects it.
    /// </summary>
    static T[] List<T>(JsonTree value, Func<JsonTree, T> read) => value.Count > 0 ? value.ToArray(read) : [read(value)];

    static float Number(JsonTree value) => value.IsNumber ? value.AsFloat : throw Unfit(value, "a number");

    static Vector2 Pair(JsonTree value) =>
        value.Count == 2 ? new(Number(value[0]), Number(value[1])) : throw Unfit(value, "a pair of numbers");

    /// <summary>
    /// A plain number converts implicitly to a Spread; an array must hold exactly two numbers, so
    /// [5] fails in Pair.
    /// </summary>
    static Spread Spread(JsonTree value) => value.IsArray ? new Spread(Pair(value).X, Pair(value).Y) : Number(value);

    static Color Colour(JsonTree value) =>
        Color.TryParse(value.AsString, out var color) ? color : throw Unfit(value, "a colour");

    /// <summary>
    /// TryParse also accepts numeric text, so IsDefined is needed to turn down "99", which matches
    /// no member.
    /// </summary>
    static T Named<T>(JsonTree value) where T : struct, Enum =>
        Enum.TryParse(value.AsString, ignoreCase: true, out T named) && Enum.IsDefined(named)
            ? named
            : throw Unfit(value, "one of " + string.Join(", ", Enum.GetNames<T>()));

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression inside a conditional.
    /// </summary>
    static FormatException Unfit(JsonTree value, string wanted) => new($"{value} is not {wanted}.");
}
