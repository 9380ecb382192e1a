/*
 * Splits CSV text into rows of fields in one pass, with a flag for being inside quotes. Characters
 * collect in a field, a comma moves it to the current row, and CR LF outside quotes closes the
 * row. Text that does not end with a line end fails the test, and empty text gives no rows.
 */
using System.Text;

namespace Bingo75.Desktop.Tests.Support;

/// <summary>A CSV file read back field by field as RFC 4180 has it: quoted fields may hold commas, a doubled quote is one quote.</summary>
internal static class CsvLines
{
    public static List<string[]> Read(string text)
    {
        var rows = new List<string[]>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                // Must be tested before the closing quote: "a""b" reads as a"b, and the index
                // skips the second quote.
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"')
                {
                    field.Append('"');
                    i++;
                }
                else if (c == '"')
                {
                    quoted = false;
                }
                else
                {
                    field.Append(c);
                }
                continue;
            }
            switch (c)
            {
                case '"':
                    quoted = true;
                    break;
                case ',':
                    fields.Add(field.ToString());
                    field.Clear();
                    break;
                // A CR without LF, or an LF alone, falls through to the default and stays in the
                // field.
                case '\r' when i + 1 < text.Length && text[i + 1] == '\n':
                    fields.Add(field.ToString());
                    field.Clear();
                    rows.Add([.. fields]);
                    fields.Clear();
                    i++;
                    break;
                default:
                    field.Append(c);
                    break;
            }
        }
        Assert.True(field.Length == 0 && fields.Count == 0, "the file does not end with a line end");
        return rows;
    }
}
