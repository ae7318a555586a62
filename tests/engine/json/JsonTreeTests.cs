/*
 * Checks how JsonTree turns JSON text into values, reads them leniently and writes a tree back as
 * text. Odd or missing values give empty results, while text that cannot be parsed throws. Each
 * test parses or builds its own tree, so none depends on another.
 */
using System.Text.Json;

namespace Corvane.Engine.Tests;

public class JsonTreeTests
{
    /// <summary>
    /// The fraction is cut toward zero, so -3.7 gives -3, and a quoted " 1e2 " still reads as 100
    /// though its text keeps the spaces.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12, true, "12.9")]
    [InlineData("-3.7", -3, true, "-3.7")]
    [InlineData("\" 1e2 \"", 100, true, " 1e2 ")]
    [InlineData("\"many\"", 0, true, "many")]
    [InlineData("\"FALSE\"", 0, false, "FALSE")]
    [InlineData("\"\"", 0, false, "")]
    [InlineData("true", 0, true, "true")]
    [InlineData("null", 0, false, "")]
    [InlineData("[1]", 0, false, "")]
    public void ValuesConvertThroughTheirTextForm(string json, int number, bool flag, string text)
    {
        var value = JsonTree.Parse(json);
        Assert.Equal((number, flag, text), (value.AsInt, value.AsBool, value.AsString));
    }

    [Fact]
    public void MissingValuesReadAsEmptyAndCanBeIndexedFurther()
    {
        var tree = JsonTree.Parse("""{"gone":null,"list":[1]}""");
        // Neither a lookup by key nor one by index on a missing value may throw or return null, or
        // this chain would break.
        var missing = tree["absent"]["deeper"][3];

        Assert.Equal((0, false, "", 0), (missing.AsInt, missing.AsBool, missing.AsString, missing.Count));
        Assert.False(tree["list"][1].Exists);
        Assert.True(tree.Has("gone") && tree["gone"].IsNull);
        Assert.Null(tree["gone"].AsIntOrNull);
    }

    [Fact]
    public void ABuiltDocumentReadsBackInOrderWithEveryDigit()
    {
        // The number is 2^53 + 1, which a double would round to 9007199254740992.
        var text = new JsonTree
        {
            ["z"] = 9_007_199_254_740_993,
            ["name"] = "灯\"",
            ["a"] = JsonTree.Array(0.1f, true, new JsonTree()),
        }.ToJson();
        var read = JsonTree.Parse(text);

        Assert.Equal("""{"z":9007199254740993,"name":"灯\"","a":[0.1,true,{}]}""", text);
        Assert.Equal(["z", "name", "a"], read.Keys);
        Assert.Equal(9_007_199_254_740_993, read["z"].AsLong);
    }

    /// <summary>
    /// The last row escapes half of a surrogate pair, which stands for no character.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("<html>")]
    [InlineData("\"\\ud800\"")]
    public void TextThatIsNotJsonIsAnError(string text) => Assert.ThrowsAny<JsonException>(() => JsonTree.Parse(text));
}
