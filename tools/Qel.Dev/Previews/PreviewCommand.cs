/*
 * Defines the preview command and turns its arguments into one picture. The action checks the
 * size, mounts the assets, and lets ScenePreview.Suits choose between drawing a scene and drawing
 * a layout. The exit code is 0 only if the chosen preview reports success.
 */
using System.CommandLine;

namespace Qel.Dev;

/// <summary>The command that draws an asset to a PNG file.</summary>
internal static class PreviewCommand
{
    public static Command Create()
    {
        var asset = new Argument<string>("asset") { Description = "The asset's path, such as UI/Kit/Gallery." };
        var output = new Option<string>("--out")
        {
            Description = "The picture to write.",
            DefaultValueFactory = _ => "preview.png",
        };
        var size = new Option<string>("--size") { Description = "In pixels.", DefaultValueFactory = _ => "1280x720" };
        var show = new Option<string[]>("--show")
        {
            Description = "Nodes to switch on, by name.",
            AllowMultipleArgumentsPerToken = true,
        };
        var hide = new Option<string[]>("--hide")
        {
            Description = "Nodes to switch off, by name.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("preview", "Draws a picture of an asset.") { asset, output, size, show, hide };
        var sceneOptions = new SceneShotOptions(command);
        command.SetAction(given =>
        {
            if (ParseSize(given.GetRequiredValue(size)) is not { } pixels)
            {
                Console.Error.WriteLine("--size takes a width and a height, such as 1280x720.");
                return 1;
            }

            // Both previews read this shared size while framing or drawing, so it is set before
            // either runs.
            Display.Size = pixels;
            (string path, string picture) = (given.GetRequiredValue(asset), given.GetRequiredValue(output));
            (string[] shown, string[] hidden) = (given.GetValue(show) ?? [], given.GetValue(hide) ?? []);
            // Suits looks the asset up, so the sources must be mounted before it is asked.
            TemplateProblems problems = LayoutPreview.MountSources();
            bool isSound = ScenePreview.Suits(path)
                ? new ScenePreview(sceneOptions.Read(given), shown, hidden).Draw(path, picture)
                : new LayoutPreview(shown, hidden).Draw(path, picture, problems);
            return isSound ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Gives null unless there are exactly two numbers from 0 to 65535 with a product above zero:
    /// "0x720" and "1280x720x2" are both refused.
    /// </summary>
    private static Vector2? ParseSize(string text) =>
        text.Split('x') is [var first, var second]
        && ushort.TryParse(first, out ushort width)
        && ushort.TryParse(second, out ushort height)
        && width * height > 0
            ? new Vector2(width, height)
            : null;
}
