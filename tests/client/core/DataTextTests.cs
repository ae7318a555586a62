/*
 * Loads JSON data texts from the rig's content, once as switches and once as a tree; loading runs
 * over game frames, so each test steps until it is done before it reads.
 */
using Corvane.CvnUtil;

namespace Corvane.Tests.Core;

public class DataTextTests : GameRig
{
    /// <summary>
    /// One value of a wrong kind, such as the empty "c", or a cut-off file turns off the valid "a"
    /// too.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 3, "b": ["1", 2]}""", "3", "1,2")]
    [InlineData("""{"a": 3, "b": ["1", 2], "c": ""}""", null, "")]
    [InlineData("""{"a": 3""", null, "")]
    public void SwitchesAreOffUnlessTheWholeFileIsRead(string file, string? value, string list)
    {
        Content.AddText("bindata/vars_rel", file);
        var vars = ExternalVars.Instance;

        var load = vars.StartRoutine(vars.Initialize());
        StepUntil(() => load.IsDone);

        Assert.Equal(value, vars.Get("a"));
        Assert.Equal(list, string.Join(',', vars.GetArray("b") ?? []));
    }

    [Fact]
    public void ADataTextBecomesATreeInDocumentOrder()
    {
        Content.AddText("bindata/bgm_list", """{"BgmData": [{"ID": 2}, {"ID": 1}]}""");
        var reader = new DataTextReader("bindata/bgm_list");

        var load = reader.LoadAsync(TestContext.Current.CancellationToken);
        StepUntil(() => load.IsCompleted);

        Assert.True(reader.IsLoaded);
        // Index 1 is the second entry as written, whose ID is 1; an index past the end gives null.
        Assert.Equal("1", reader.DataObject.GetObjectByKeyIndex("BgmData", 1)?.GetString("ID"));
        Assert.Null(reader.DataObject.GetObjectByKeyIndex("BgmData", 2));
    }
}
