namespace Qel.Content;

/// <summary>Gives the colour names of a shape their values, so that one shape serves many figures.</summary>
public sealed class ArtPalette
{
    private const string Common = "common";
    private const float Step = 0.22f;

    private readonly Dictionary<string, string> _colours = [];

    /// <summary>Layers palette names and <c>role:#rrggbb</c> entries over the common palette; later ones win.</summary>
    public ArtPalette(ArtLibrary library, IEnumerable<string> layers, Statement user)
    {
        foreach (string layer in layers.Prepend(Common))
        {
            if (layer.Split(':') is [var role, var colour])
            {
                _colours[role] = colour;
                continue;
            }

            Statement palette = library.Get("palette", layer, user);
            foreach ((string key, string value) in palette.Children.Prepend(palette).SelectMany(s => s.Options))
                _colours[key] = value;
        }
    }

    /// <summary>Reads a name or #rrggbb. A leading * glows; each trailing + or - lightens or darkens.</summary>
    public Paint Resolve(string token, Statement user)
    {
        if (token.StartsWith('*'))
            return Resolve(token[1..], user) with { Finish = Finish.Glow };
        if (token.EndsWith('+'))
            return Resolve(token[..^1], user).Mix(Paint.White, Step);
        if (token.EndsWith('-'))
            return Resolve(token[..^1], user).Shade(1 - Step);
        if (Paint.TryParse(token, out Paint paint))
            return paint;

        return _colours.TryGetValue(token, out string? value) && value.Trim('*', '+', '-') != token
            ? Resolve(value, user)
            : throw user.Fault($"there is no colour '{token}'");
    }
}
