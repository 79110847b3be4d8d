using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The sandbox cuts its answers to what one line of the HUD's chat strip holds in the client's own font.</summary>
public sealed class ChatTextTests : LayoutTest
{
    /// <summary>A line of the strip where it is narrowest, in a window of the reference width.</summary>
    private readonly Label m_Line;

    public ChatTextTests() =>
        m_Line = Show("<Label style='wrap' fontSize='13' width='279' fitHeight='true' />").Require<Label>();

    [Fact]
    public void Each_letter_is_as_wide_as_the_client_draws_it()
    {
        for (char letter = ' '; letter <= '~'; letter++)
        {
            // Between two bars, so that a space is measured too.
            string run = new(letter, 20);
            float drawn = WidthOf($"|{run}|") - WidthOf("||");
            float counted = ChatText.EmsOf(run) * 13;
            Assert.True(
                Math.Abs(drawn - counted) < 0.5f,
                $"'{letter}' is drawn {drawn / 20} wide, counted {counted / 20}."
            );
        }
    }

    [Theory]
    [InlineData("The colosseum is open for entry, 300 s left.")]
    [InlineData("1000001 Oak Staff, 1000002 Staff of Embers, 1000003 Staff of the Deep Winter, 1000004 Ash Staff")]
    [InlineData("Maps: 1 Fountain Square, 2 Amber Wood, 3 Greywater Fen, 4 Frostpine Pass, 5 The Hollow Crypt")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii")]
    public void A_wrapped_text_takes_one_strip_line_a_line_and_uses_the_room(string text)
    {
        List<string> lines = [.. ChatText.Wrap(text)];

        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        foreach (var (place, line) in lines.Index())
        {
            m_Line.Text = line;
            Assert.True(m_Line.LineCount == 1, $"'{line}' takes {m_Line.LineCount} lines of the strip.");
            Assert.InRange(line.Length, 1, Widths.Chat);
            if (place == lines.Count - 1)
                continue;

            // The next word, or letter where no space is left, would not have fitted.
            string next = lines[place + 1];
            string longer = line.Contains(' ') || text.Contains(' ') ? $"{line} {next.Split(' ')[0]}" : line + next[0];
            Assert.True(
                longer.Length > Widths.Chat || WidthOf(longer) > ChatText.LineEms * 13 - 0.5f,
                $"'{line}' leaves room for more."
            );
        }
    }

    [Fact]
    public void A_list_breaks_only_between_its_entries()
    {
        string[] entries = [.. Enumerable.Range(1, 12).Select(number => $"{10400 + number} Staff of the Deep Winter")];

        List<string> lines = [.. ChatText.WrapList("Items:", entries)];

        Assert.StartsWith("Items: 10401", lines[0]);
        Assert.Equal(entries, lines.SelectMany(line => line.Replace("Items: ", "").Split(", ")));
        Assert.All(lines, line => Assert.DoesNotMatch("[, ]$", line));
        Assert.All(lines, line => Assert.True(ChatText.Fits(line), $"'{line}' is too long for a line."));

        // Each line takes as many entries as fit: the next one would not have.
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
            Assert.False(ChatText.Fits($"{line}, {next.Split(", ")[0]}"), $"'{line}' leaves room for more.");
    }

    private float WidthOf(string text)
    {
        m_Line.Text = text;
        return m_Line.Measure(100000).X;
    }
}
