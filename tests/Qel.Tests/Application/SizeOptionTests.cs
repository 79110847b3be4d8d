using Qel.App;

namespace Qel.Tests;

public sealed class SizeOptionTests
{
    /// <summary>A size that the window cannot take is refused, rather than opened larger than asked.</summary>
    [Theory]
    [InlineData("1280x720", true)]
    [InlineData("680x432", true)]
    [InlineData("679x720", false)]
    [InlineData("1280x431", false)]
    [InlineData("8193x720", false)]
    [InlineData("1280", false)]
    public void The_size_is_taken_only_where_the_window_can_have_it(string size, bool isTaken)
    {
        var result = PlayCommand.Create().Parse(["--size", size]);

        Assert.Equal(isTaken, result.Errors.Count == 0);
    }
}
