namespace Qel.Tests;

/// <summary>Mounts the game's kit, and builds templates from text.</summary>
public abstract class LayoutTest : EngineTest
{
    protected LayoutTest()
    {
        Assets.UnmountAll();
        GameLayouts.Mount(texts: new Dictionary<string, string> { ["Text_Hello"] = "Hello" });
    }

    protected static void AddFile(string path, string xml) =>
        Assets.Add(new AssetFile(path, ".xml", $"{path}.xml", () => System.Text.Encoding.UTF8.GetBytes(xml)));

    /// <summary>A live copy of the template, on a canvas.</summary>
    protected static SceneObject Show(string xml)
    {
        AddFile("Shown", xml);
        SceneObject canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        SceneObject root = Assets.Load<Template>("Shown")!.Instantiate(canvas);
        Step();
        return root;
    }
}
