/*
 * Answers web requests for one fixed path with a constant HTML page, the same for every request.
 */
namespace Qel.Sandbox;

/// <summary>Serves a page for the client's web view.</summary>
public sealed class HelpPages : Feature
{
    public const string Path = "/help/start.html";

    /// <summary>
    /// The indentation of the closing quotes is cut from each line of this raw string, so they must
    /// not stand further right than the text.
    /// </summary>
    private const string Page = """
        <!doctype html>
        <h1>Getting started</h1>
        <p>Everything in Qel can be played with the mouse alone, but the keyboard is quicker.</p>
        <h2>Controls</h2>
        <ul>
          <li>Walk with the stick, the arrow keys or W, A, S and D.</li>
          <li>Turn the wheel to move the camera closer or further away.</li>
          <li>Press Escape to close the window on top.</li>
        </ul>
        <h2>The sandbox</h2>
        <p>Type /help in the chat to see the commands of this server.</p>
        <p><a href="app:clickclose">Back to the game</a></p>
        """;

    /// <summary>
    /// The request is ignored, since nothing on the page depends on it.
    /// </summary>
    protected internal override void SetUp() => OnWeb(Path, _ => WebAnswer.Text(Page, "text/html"));
}
