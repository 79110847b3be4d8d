using System.Net;

namespace Qel.Sandbox;

/// <summary>The support page, which repeats what the client told it.</summary>
public sealed class HelpDesk : Feature
{
    public const string Page = "/helpdesk";

    protected internal override void SetUp() =>
        OnWeb(Page, request => Greet(request["user_nickname"], request["game_ver"]));

    private static WebAnswer Greet(string? name, string? version) =>
        WebAnswer.Text(
            $"<h1>How can we help, {WebUtility.HtmlEncode(name)}?</h1>"
                + $"<p>You are playing version {WebUtility.HtmlEncode(version)}.</p>"
                + "<p>Type /help in the chat to see what this server can do for you.</p>",
            "text/html"
        );
}
