/*
 * Parses small CSV texts with and without a header and compares the rows, then changes a row and
 * checks how the table is written back.
 */
using Corvane.Lib.CSVParser;

namespace Corvane.Tests.Core;

public class CsvTests
{
    [Theory]
    [InlineData("a,b\r\n\r\nc,", "a|b;c|")]
    [InlineData("\"two\nlines\",x", "two\nlines|x")]
    [InlineData("\"a,b\"", "a|b")]
    [InlineData("\"say \"\"hi\"\" now\"", "say \"hi\" now")]
    [InlineData("a\n\0b", "a")]
    public void RecordsAreSplitIntoFields(string text, string expected)
    {
        // Three fields are asked for and missing ones dropped, so "c," shows as "c|": its empty
        // second field exists, a third does not.
        var rows = new CSV().Parse(text, hasHeader: false).GetRows()
            .Select(row => string.Join('|', Enumerable.Range(0, 3).Select(row.GetByIndex).NotNull()));

        Assert.Equal(expected, string.Join(';', rows));
    }

    [Fact]
    public void FieldsAreFoundAndWrittenByTheirHeader()
    {
        var table = new CSV().Parse("name,size\ncard,12", hasHeader: true);
        var row = table.GetRows().Single();

        Assert.Equal("12", row.GetByColumnName("size"));
        Assert.Null(row.GetByColumnName("Size"));

        // There is no hash column, so that value is dropped; the setter returns the row, which
        // lets the calls chain.
        row.SetByColumnName("size", "13").SetByColumnName("hash", "x");
        Assert.Equal("\"name\",\"size\"\n\"card\",\"13\"\n", table.ToString());
    }
}
