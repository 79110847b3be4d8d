/*
 * Checks that a mark is allowed in a name only on a letter it belongs to.
 */
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class NameLettersTests
{
    /// <summary>
    /// U+0E35 is a Thai vowel sign: it passes on a Thai consonant, but not at the start, after a
    /// hyphen or on a Latin or Chinese letter.
    /// </summary>
    [Theory]
    [InlineData("สวัสดี", true)]
    [InlineData("ที่นี่", true)]
    [InlineData("Aldren7", true)]
    [InlineData("Jose\u0301", true)]
    [InlineData("\u0E35abc", false)]
    [InlineData("ab-\u0E35", false)]
    [InlineData("ab cd", false)]
    // Marks alone, marks of another script's letter, and marks that draw nothing.
    [InlineData("\u0E35\u0E48", false)]
    [InlineData("ab\u0E35", false)]
    [InlineData("\u4E2D\u0E35", false)]
    [InlineData("\u0E01\u0301", false)]
    [InlineData("ab\u034Fcd", false)]
    [InlineData("ab\uFE0F", false)]
    [InlineData("ab\u200Dcd", false)]
    [InlineData("ab\u200Bcd", false)]
    public void A_name_takes_letters_digits_and_the_marks_on_its_letters(string name, bool allowed) =>
        Assert.Equal(allowed, NameLetters.AreAllowed(name));
}
