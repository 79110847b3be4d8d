/*
 * Checks how labels read tags, wrap, shrink, cut and place their text, by measuring real labels
 * instead of comparing pictures. LabelWith builds a label from layout settings and then sets its
 * text; the tests read its heights, carets, mesh corners and shown length. LineHeightAt turns a
 * font size into the line height expected of it.
 */
namespace Qel.Tests;

public class LabelTests : LayoutTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    /// <summary>
    /// Tags pair up whatever their case. One without a partner, or with a value that cannot be
    /// read, stays as text: in the last row the colour is taken out while the open b remains.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a</color><COLOR=#00ff0080><b>b</b></Color>", "ab")]
    [InlineData("<size=20><color=cyan></color><i>a</i></size>", "a")]
    [InlineData("<color=red>unclosed", "<color=red>unclosed")]
    [InlineData("a</b> <u>b</u> 1<2", "a</b> <u>b</u> 1<2")]
    [InlineData("<color=#12>a</color><size=x>b</size>", "<color=#12>a</color><size=x>b</size>")]
    [InlineData("<color=red>Ann: <b>hi</color>", "Ann: <b>hi")]
    public void OnlyKnownTagsWithAPartnerAreRead(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void TaggedAndLaterColoursReachTheMesh()
    {
        Label label = LabelWith("", "a<color=red>b</color>");
        // Builds the mesh once before the colour changes, so that a stale mesh would show below.
        // The tagged part keeps its red.
        label.CurrentMesh(1);
        label.Color = Color.Blue;

        UiCorner[] corners = label.CurrentMesh(1).Corners.ToArray();
        Assert.Equal([Color.Blue, Color.Red], corners.Select(corner => corner.Color).Distinct());
    }

    [Fact]
    public void WrappingBreaksBetweenWordsAndIsMeasuredAtOnce()
    {
        Label label = LabelWith("wrap='true' width='120' fitHeight='true'", "one");
        // The height of one line, the measure for the wrapped text.
        float line = label.PreferredHeight;

        label.Text = Sentence;
        Assert.Equal(line * 3, label.PreferredHeight);
        // Same X as the first character: "fox" starts a line of its own.
        Assert.Equal(label.CaretAt(0).X, label.CaretAt(Sentence.IndexOf("fox")).X);

        label.Text = new string('W', 20) + "\n";
        // The word has no space to break at, so it is split over three lines, and the closing line
        // break adds an empty fourth.
        Assert.Equal(4, label.LineCount);
        Assert.False(label.Spills);
    }

    /// <summary>
    /// Spilling and being cut exclude each other here: text that spills is still shown whole, while
    /// ellipsis and cut shorten it and report no spill. At width 260 a least size of 10 is enough
    /// to fit; at 100 it is not.
    /// </summary>
    [Theory]
    [InlineData("size='260 20'", true, true)]
    [InlineData("size='260 20' overflow='allow'", false, true)]
    [InlineData("size='260 20' minFontSize='10'", false, true)]
    [InlineData("size='100 20' minFontSize='10'", true, true)]
    [InlineData("size='100 20' overflow='ellipsis'", false, false)]
    [InlineData("size='120 40' wrap='true'", true, true)]
    [InlineData("size='120 40' wrap='true' overflow='cut'", false, false)]
    public void TextThatIsTooLongSpillsShrinksOrIsCut(string settings, bool spills, bool whole)
    {
        Label label = LabelWith(settings, Sentence);

        Assert.Equal((spills, whole), (label.Spills, label.ShownLength == Sentence.Length));
    }

    /// <summary>
    /// The title is written at 18 and may shrink to 13, about 0.72 of its width. A share of 0.85
    /// fits at about 15, while 0.5 would need 9, so it stops at 13 and is cut.
    /// </summary>
    [Theory]
    [InlineData(0.85f, true)]
    [InlineData(0.5f, false)]
    public void OnlyALineThatIsTooWideShrinksAndNoFurtherThanTheLeastSize(float share, bool titleWhole)
    {
        const string Title = "<size=18>The Second Ember</size>";
        float width = LabelWith("", Title).PreferredWidth * share;
        const string Settings = "fontSize='13' minFontSize='13' fitEachLine='true' overflow='ellipsis'";
        Label title = LabelWith($"size='{width} 30' {Settings}", Title);
        Label both = LabelWith($"size='{width} 60' {Settings}", $"{Title}\n{Sentence}");

        Assert.Equal(titleWhole, title.ShownLength == title.PlainText.Length);
        Assert.InRange(title.CaretAt(0).Height, LineHeightAt(13), LineHeightAt(titleWhole ? 17 : 13));
        // The long second line must not make the title shrink further than it does alone.
        Assert.Equal(title.CaretAt(0).Height, both.CaretAt(0).Height);
        Assert.Equal(LineHeightAt(13), both.CaretAt(both.PlainText.Length).Height);
        Assert.True(both.ShownLength < both.PlainText.Length, "The caption should keep its size and end short.");
        foreach (UiCorner corner in both.CurrentMesh(1).Corners)
            Assert.InRange(corner.Position.X, both.Rect.LocalRect.Min.X - 1, both.Rect.LocalRect.Max.X + 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("office AV\n\nsecond ▶ 한글 line")]
    public void TheCaretAndTheIndexUnderAPointAgree(string text)
    {
        Label label = LabelWith("alignment='center' size='300 100'", text);

        // Runs up to text.Length itself, as the caret can also stand after the last character.
        for (int i = 0; i <= text.Length; i++)
            Assert.Equal(i, label.IndexAt(label.CaretAt(i).Center));
    }

    [Fact]
    public void ALabelFindsItsGlyphsAgainAfterTheAtlasRanFull()
    {
        Label label = LabelWith("", "a");
        label.CurrentMesh(1);
        Label filler = LabelWith("", "ABCDEFGHIJKLMNOPQRSTUVWXYZ");
        int generation = GlyphAtlas.Generation;
        // Each new size needs new glyphs, so the atlas fills until its generation changes, which
        // ends the loop. The first label's mesh dates from before that.
        for (int size = 200; GlyphAtlas.Generation == generation; size++)
        {
            filler.FontSize = size;
            filler.CurrentMesh(1);
        }

        // A fresh label shows where the glyph lies now, and the old one must agree.
        Assert.Equal(LabelWith("", "a").CurrentMesh(1).Corners[0].Uv, label.CurrentMesh(1).Corners[0].Uv);
    }

    [Fact]
    public void WritingALocalisedLabelsTextDropsItsKey()
    {
        var label = Show("<Label script='LocalText' m_LocalKey=' Text_NoSuchKey ' />").Require<LocalText>();
        // The key loses its surrounding spaces, and a key with no text is shown itself.
        Assert.Equal(("Text_NoSuchKey", "Text_NoSuchKey"), (label.LocalKey, label.Text));

        label.Text = "Plain";
        Assert.Equal(("", "Plain"), (label.LocalKey, label.Text));
    }

    [Fact]
    public void AWorldTextIsCentredOnItsObjectAndFollowsItsText()
    {
        WorldText text = new SceneObject().Add(new WorldText { Text = "<b>HH</b>", Size = 1 });
        // Must be read before RichText is turned off: the tags then show as characters, nine in
        // place of two, and widen the bounds.
        Bounds narrow = text.Bounds;

        text.RichText = false;

        Assert.InRange(narrow.Center.Length(), 0, 0.1f);
        Assert.InRange(narrow.Size.Y, 0.7f, 1.2f);
        Assert.True(text.Bounds.Size.X > narrow.Size.X * 2);
    }

    private static float LineHeightAt(float size) => MathF.Round(size * 1.3f);

    private static Label LabelWith(string settings, string text)
    {
        Label label = Show($"<Label {settings} />").Require<Label>();
        // Set in code and not in the markup, so tags and line breaks in the text need no escaping.
        label.Text = text;
        return label;
    }
}
