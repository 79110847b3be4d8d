namespace Qel.Content;

/// <summary>
/// Cuts a form that bends between bones, such as a tunic from the hips to the chest or a gown's leg across the knee,
/// into one part for each bone. A band that stretches across a joint goes with the bone nearer the root, whose part
/// then ends at the ring where the other bone's part begins.
/// </summary>
/// <remarks>
/// Bones come parents first, so the lowest of a band's bones is the one nearer the root. The ring where two parts
/// meet follows the bone of the part beyond it in both, so that the two stay joined in every pose.
/// </remarks>
internal static class BoneSplit
{
    public static List<(int Bone, List<Facet> Facets)> PartsOf(List<Facet> form) =>
        [
            .. form.GroupBy(facet => Math.Min(facet.A.Bone, Math.Min(facet.B.Bone, facet.C.Bone)))
                .OrderBy(part => part.Key)
                .Select(part => (part.Key, part.ToList())),
        ];
}
