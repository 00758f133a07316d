/*
 * Pins down how table text is cut into rows, cells and arrays. A table has three header lines
 * (notes, types, parameter names) and then data, with a separate CSVConverter operation for each
 * part. The tests pass short texts and compare the results, including blank lines, unusual line
 * ends and elements that fail to parse.
 */
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Tests.Config;

public sealed class CSVConverterTests
{
    /// <summary>
    /// The first three lines are the header, so a text with nothing more gives 0 rows. A lone CR
    /// ends a line as CRLF does. Blank lines at the end are dropped, but one between data rows
    /// counts, which makes the last case 3.
    /// </summary>
    [Theory]
    [InlineData("n\r\nt\r\np", 0)]
    [InlineData("n\r\nt\r\np\r\n1,a\r\n2,b", 2)]
    [InlineData("n\r\nt\r\np\r\n1,a\r\n\r\n", 1)]
    [InlineData("n\rt\rp\r1,a\r2,b\r", 2)]
    [InlineData("n\r\nt\r\np\r\n1,a\r\n\r\n2,b\r\n", 3)]
    public void Data_rows_are_the_lines_after_the_header_without_trailing_blank_lines(string text, int rows)
    {
        Assert.Equal(rows, CSVConverter.SerializeCSVData(text).Length);
    }

    [Fact]
    public void A_text_with_lone_LF_line_ends_is_one_line()
    {
        var text = "n,n\nt,t\np,q\n1,2\n";

        Assert.Empty(CSVConverter.SerializeCSVData(text));
        // The LFs vanish without splitting, so neighbouring cells fuse: "n" and "t" become "nt",
        // "q" and "1" become "q1".
        Assert.Equal(["n", "nt", "tp", "q1", "2"], CSVConverter.SerializeCSVNote(text));
    }

    [Fact]
    public void Cells_split_at_every_comma_and_are_not_trimmed()
    {
        var rows = CSVConverter.SerializeCSVData("n\r\nt\r\np\r\n a ,,b,\r\n");

        // The comma at the end opens one more, empty cell, making four.
        Assert.Equal([" a ", string.Empty, "b", string.Empty], rows[0]);
    }

    [Fact]
    public void Header_lines_are_read_by_their_own_operations()
    {
        const string text = "note a,note b\r\nint,string\r\na,b\r\n1,x\r\n";

        Assert.Equal(["note a", "note b"], CSVConverter.SerializeCSVNote(text));
        Assert.Equal(["int", "string"], CSVConverter.SerializeCSVType(text));
        Assert.Equal(["a", "b"], CSVConverter.SerializeCSVParameter(text));
    }

    /// <summary>
    /// Parts are split at "&amp;" and empty ones skipped, so "1&amp;&amp;2&amp;" gives two numbers.
    /// Spaces around a number are accepted.
    /// </summary>
    [Theory]
    [InlineData("1&&2&", new[] { 1, 2 })]
    [InlineData("", new int[0])]
    [InlineData("&", new int[0])]
    [InlineData(" 3 & -5 ", new[] { 3, -5 })]
    [InlineData("7", new[] { 7 })]
    public void Integer_arrays_skip_empty_parts(string cell, int[] expected)
    {
        Assert.Equal(expected, CSVConverter.ConvertToArray<int>(cell));
    }

    [Fact]
    public void Float_arrays_read_decimal_points()
    {
        Assert.Equal([0.5f, -1.25f], CSVConverter.ConvertToArray<float>("0.5&-1.25"));
    }

    [Theory]
    [InlineData("1&x")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    public void An_integer_array_element_that_is_not_a_number_fails(string cell)
    {
        var error = Record.Exception(() => CSVConverter.ConvertToArray<int>(cell));

        // "x" and "1.5" are format errors, while 99999999999 exceeds the int range and overflows.
        // If nothing is thrown, error is null and the check fails.
        Assert.True(error is FormatException or OverflowException);
    }
}
