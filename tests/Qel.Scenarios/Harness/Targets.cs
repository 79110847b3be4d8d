using System.Reflection;

namespace Qel.Scenarios;

/// <summary>Finds the nodes that a scenario may mean by a word.</summary>
internal static class Targets
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Random play looks for several words at each of its actions, each among all of the scene's components. A list
    // grown afresh for each word was most of the component arrays that such a game made, which its memory counted.
    private static readonly List<Component> Gathered = [];

    public static List<SceneObject> Named(string what, SceneObject? within)
    {
        Screen.Gather(within, Gathered);
        try
        {
            var byCaption = Gathered
                .OfType<Label>()
                .Where(label => label.PlainText == what)
                .Select(label => label.Node);
            var byName = Gathered.OfType<UiRect>().Where(rect => rect.Name == what).Select(rect => rect.Node);
            var byField = what.Contains(' ') ? [] : Gathered.Select(script => NodeInField(script, what));
            return
            [
                .. byCaption
                    .Concat(byName)
                    .Concat(BySignal(what, within))
                    .Concat(byField)
                    .OfType<SceneObject>()
                    .Distinct(),
            ];
        }
        finally
        {
            // Held until the next search, the destroyed would stay uncollected.
            Gathered.Clear();
        }
    }

    /// <summary>A red dot is a child of its control, and is often inactive.</summary>
    private static IEnumerable<SceneObject?> BySignal(string signal, SceneObject? within) =>
        (within?.FindAllBelow<UISignal>(includeInactive: true) ?? Scenes.FindAll<UISignal>(includeInactive: true))
            .Where(dot =>
                dot.Node.Parent?.IsActiveInScene == true && FieldOf(dot, "m_eSignalType")?.ToString() == signal
            )
            .Select(dot => dot.Node.Get<Control>()?.Node ?? dot.Node.Parent);

    private static SceneObject? NodeInField(Component script, string field) =>
        FieldOf(script, field) switch
        {
            Component { IsDestroyed: false, Transform: UiRect } component => component.Node,
            SceneObject { IsDestroyed: false, Transform: UiRect } node => node,
            _ => null,
        };

    private static object? FieldOf(Component script, string name) =>
        script.GetType().GetField(name, AnyField)?.GetValue(script);
}
