namespace Qel;

/// <summary>What both wheels share: where a spin stops inside its tier, how the wheel turns there, and the result slots.</summary>
public static class RouletteWheel
{
    private const string ResultSlotPath = "UI/ResultItemSlot";

    /// <summary>A stop angle inside the tier's section, kept <paramref name="margin"/> degrees off its edges.</summary>
    public static int StopAngle(Random draws, int centre, int width, int margin)
    {
        int half = (int)(width * 0.5f) - margin;
        return half > 0 ? centre + draws.Next(-half, half) : centre;
    }

    /// <summary>A tier index the wheel has, nearest to the one asked for; 0 on a wheel without tiers.</summary>
    public static int TierIndex(int index, int tierCount) => tierCount <= 0 ? 0 : Math.Clamp(index, 0, tierCount - 1);

    /// <summary>Where a tier of the wheel stops; the top on a wheel without tiers.</summary>
    public static int StopAngle(Random draws, int[] centres, int[] widths, int tier, int margin) =>
        tier < centres.Length && tier < widths.Length ? StopAngle(draws, centres[tier], widths[tier], margin) : 0;

    /// <summary>The wheel's angle about its axis, in whole degrees from 0 up to 360.</summary>
    public static int CurrentAngle(Transform wheel) => (int)wheel.LocalRotation.Angles.Z;

    /// <summary>Turns the wheel by the degrees on top of where it stands, then runs <paramref name="then"/>.</summary>
    public static Tween Turn(Transform wheel, float degrees, float seconds, EaseCurve? curve, Action then) =>
        Tween.TurnBy(wheel, new Vector3(0, 0, degrees), seconds).With(curve).Then(then);

    /// <summary>Stands the wheel at an angle at once.</summary>
    public static void SetAngle(Transform wheel, float degrees) =>
        wheel.LocalRotation = Quaternion.Euler(0, 0, degrees);

    public static SceneObject? LoadResultSlot() => CAssetManager.GetAsset<SceneObject>(ResultSlotPath, true);

    /// <summary>A hidden result slot for each result: the container's own children first, then new ones.</summary>
    public static List<CUIEventRouletteResultSlot> FillResults(
        Transform container,
        SceneObject? template,
        List<CNetData.StRouletteTurnResult> results
    )
    {
        var slots = new List<CUIEventRouletteResultSlot>();
        for (int i = 0; i < results.Count; i++)
        {
            var node = i < container.Node.Children.Count ? container.Node.Children[i] : NewSlot(container, template);
            if (node?.Get<CUIEventRouletteResultSlot>() is not { } slot)
                continue;

            slot.SetData((uint)results[i].m_nItemIndex, results[i].m_nItemValue);
            node.SetActive(false);
            slots.Add(slot);
        }
        return slots;
    }

    public static void HideAll(Transform container) =>
        container.Node.Children.ToList().ForEach(child => child.SetActive(false));

    private static SceneObject? NewSlot(Transform container, SceneObject? template) =>
        template is null ? null : CUIUtile.AddChild(container, template);
}
