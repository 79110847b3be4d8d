using Qel.Sandbox;

namespace Qel.Tests;

public sealed class NameLettersTests
{
    [Theory]
    [InlineData("สวัสดี", true)]
    [InlineData("ที่นี่", true)]
    [InlineData("Aldren7", true)]
    [InlineData("Jose\u0301", true)]
    [InlineData("\u0E35abc", false)]
    [InlineData("ab-\u0E35", false)]
    [InlineData("ab cd", false)]
    public void A_name_takes_letters_digits_and_the_marks_on_its_letters(string name, bool allowed) =>
        Assert.Equal(allowed, NameLetters.AreAllowed(name));
}
