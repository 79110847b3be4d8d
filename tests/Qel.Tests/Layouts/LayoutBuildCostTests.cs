using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// A window that is destroyed when it closes has its layout built again after the memory clear that follows, and
/// copied into the scene, so the garbage of a build and of a copy is paid at every opening.
/// </summary>
public class LayoutBuildCostTests : EngineTest
{
    // What the building of the options and the guild window made for each component: 9.0 and 9.3 KB at first, 4.7 and
    // 4.8 once the bookkeeping of every attribute and element made no garbage of its own, 1.9 since the steps taken
    // for each attribute, script and copied element no longer capture what they need, nor match it with a pattern.
    private const long MostBytesPerComponent = 2_200;

    // A copy of the two windows made about 1,060 bytes for each component while every field of a plain value was
    // boxed on its way across, and its maps grew step by step; about 520 since.
    private const long MostCopiedBytesPerComponent = 750;

    public LayoutBuildCostTests()
    {
        Assets.UnmountAll();
        Assets.Mount(ContentBuilder.EnsureBuilt());
        GameLayouts.Mount();
    }

    [Theory]
    [InlineData("UI/OptionWindow")]
    [InlineData("UI/GuildWindow_New")]
    public void Building_a_window_again_makes_little_garbage_for_each_component(string path)
    {
        Markup layout = Assets.Find<MarkupFile>(path)!.Root;
        // The first build also fills what is kept of the classes and members that the layout names.
        Assert.NotNull(Layouts.Build(layout, path, new TemplateProblems()));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Template template = Layouts.Build(layout, path, new TemplateProblems())!;
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        int components = template.Root.FindAllBelow<Component>(includeInactive: true).Count;
        AssertAtMost(MostBytesPerComponent, path, made, components);
    }

    [Theory]
    [InlineData("UI/OptionWindow")]
    [InlineData("UI/GuildWindow_New")]
    public void Copying_a_window_makes_little_garbage_for_each_component(string path)
    {
        Template template = Layouts.Build(Assets.Find<MarkupFile>(path)!.Root, path, new TemplateProblems())!;
        // The first copy also compiles the copying of each class's fields.
        template.CopyDetached();

        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneObject copy = template.CopyDetached();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        int components = copy.FindAllBelow<Component>(includeInactive: true).Count;
        AssertAtMost(MostCopiedBytesPerComponent, path, made, components);
    }

    private static void AssertAtMost(long bytesPerComponent, string path, long made, int components) =>
        Assert.True(
            made <= components * bytesPerComponent,
            $"{path}: {made / 1024} KB for {components} components, {made / components} bytes each"
        );
}
