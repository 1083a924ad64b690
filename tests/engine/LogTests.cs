/*
 * Checks that control characters come out as visible escapes, and that keepsLines spares line
 * feeds and tabs but not carriage returns or nulls.
 */
namespace Varnholt.Tests;

public class LogTests
{
    [Theory]
    [InlineData("plain text, ünïcode…", false, "plain text, ünïcode…")]
    [InlineData("a\nb\tc\rd\0e\u001bf\u007fg\u0085h", false, @"a\nb\tc\rd\u0000e\u001bf\u007fg\u0085h")]
    [InlineData("stack\n\tat A()\r\0", true, "stack\n\tat A()\\r\\u0000")]
    public void ControlCharactersAreWrittenAsEscapes(string text, bool keepsLines, string printable) =>
        Assert.Equal(printable, Log.Printable(text, keepsLines));
}
