namespace Qel.Sandbox;

/// <summary>Fits text into chat lines.</summary>
internal static class ChatText
{
    public static IEnumerable<string> Wrap(string text)
    {
        while (text.Length > Widths.Chat)
        {
            var space = text.LastIndexOf(' ', Widths.Chat);
            var end = space > 0 ? space : Widths.Chat;
            yield return text[..end];
            text = text[end..].TrimStart();
        }
        yield return text;
    }
}
