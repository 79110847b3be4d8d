/*
 * Sets up a scene with the sample tables, the built content and the main UI before each test,
 * since xUnit constructs the class anew for every case. Derived tests hand Show a layout as XML to
 * instantiate under Root, and RunClock advances frames and the game timer together.
 */
using System.Text;
using Qel.Content;

namespace Qel.Tests;

/// <summary>The sample content, the resident UI and the window manager, to show a layout among.</summary>
public abstract class WidgetTest : UiTest
{
    private int _shown;

    protected WidgetTest()
    {
        SampleTables.Load();
        Assets.UnmountAll();
        Assets.Mount(ContentBuilder.EnsureBuilt());
        GameLayouts.Mount();
        Scenes.Load("GameData", additive: true);
        CUIResources.s_Instance.m_Loading.SetActive(false);
        Assets.Load<Template>("UI/MainUI")!.Instantiate();
        Root.Node.Require<Canvas>().SortOrder = 50;
        Step();
    }

    protected T Show<T>(string xml)
        where T : class
    {
        // The counter gives each layout its own asset path, Shown0 and then Shown1, so one test
        // can show several.
        string path = $"Shown{_shown++}";
        Assets.Add(new AssetFile(path, ".xml", path, () => Encoding.UTF8.GetBytes(xml)));
        SceneObject root = Assets.Load<Template>(path)!.Instantiate(Root.Node);
        Step();
        return root.FindBelow<T>(includeInactive: true)!;
    }

    protected static string TextOf(SceneObject node) => node.FindBelow<Label>()?.Text ?? "";

    protected static void RunClock(float seconds)
    {
        GameTimer.InitializedTime();
        for (float passed = 0; passed < seconds; passed += FrameSeconds)
        {
            Step();
            GameTimer.UpdateTime();
        }
    }
}
