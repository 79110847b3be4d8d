/*
 * Turns one icon statement into a single PNG and writes it under one or more paths. Build resolves
 * the glyphs, colour and frame first, so a bad one is reported as a fault of the statement before
 * anything is drawn. Paths then spreads the name into its families and choices.
 */
using SkiaSharp;

namespace Qel.Content;

/// <summary>
/// Builds <c>icon Family/Name glyph colour [frame] [mark=glyph] [size=n]</c> as "Icons/Family/Name". A name may list
/// several, as in <c>Hud,Item/ICON_ITEM_{GOLD,COIN}</c>. <c>under=folder</c> takes the place of "Icons".
/// </summary>
public sealed class IconStep() : ArtStep("*.icons", "icon")
{
    private const int UsualSize = 128;

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        var palette = new ArtPalette(library, [], statement);
        using SKPath glyph = Glyphs.Get(statement.Word(1), library, statement);
        using SKPath? mark = statement.Option("mark") is { } name ? Glyphs.Get(name, library, statement) : null;
        var icon = new IconPainter(glyph, palette.Resolve(statement.Word(2), statement), FrameOf(statement))
        {
            Mark = mark,
        };
        int size = (int)statement.Number("size", UsualSize);
        // Drawn once, since the paths differ only in name and share the same bytes.
        byte[] picture = Png.Draw(size, size, canvas => icon.Draw(canvas, size));
        foreach (string path in Paths(statement))
            output.Write($"{statement.Option("under") ?? "Icons"}/{path}.png", picture);
    }

    private static IconFrame FrameOf(Statement statement)
    {
        string name = statement.Words.ElementAtOrDefault(3) ?? nameof(IconFrame.None);
        return Enum.TryParse(name, ignoreCase: true, out IconFrame frame)
            ? frame
            : throw statement.Fault($"there is no frame '{name}'");
    }

    private static IEnumerable<string> Paths(Statement statement)
    {
        if (statement.Name.Split('/') is not [var families, var name])
            throw statement.Fault("an icon is named Family/Name");

        // Splitting ICON_ITEM_{GOLD,COIN} gives "ICON_ITEM_", "GOLD,COIN" and an empty end, hence
        // ICON_ITEM_GOLD and ICON_ITEM_COIN. A name without braces is one piece and stays whole.
        string[] names = name.Split('{', '}') is [var start, var choices, var end]
            ? [.. choices.Split(',').Select(choice => start + choice + end)]
            : [name];
        // Pairs every family with every name: two families and two names make four paths.
        return families.Split(',').SelectMany(family => names.Select(each => $"{family}/{each}"));
    }
}
