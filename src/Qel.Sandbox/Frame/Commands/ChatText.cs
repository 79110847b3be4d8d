namespace Qel.Sandbox;

/// <summary>Fits text into chat lines.</summary>
internal static class ChatText
{
    /// <summary>
    /// About as many letters as the HUD's chat strip shows on one line at its usual width, below what a chat line may
    /// carry: a longer line would take two there, and a list cut at the carried width would leave a word alone.
    /// </summary>
    public const int LineLength = 48;

    public static IEnumerable<string> Wrap(string text)
    {
        while (text.Length > LineLength)
        {
            var space = text.LastIndexOf(' ', LineLength);
            var end = space > 0 ? space : LineLength;
            yield return text[..end];
            text = text[end..].TrimStart();
        }
        yield return text;
    }
}
