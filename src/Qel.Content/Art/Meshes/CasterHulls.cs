namespace Qel.Content;

/// <summary>
/// Wraps the forms of a shadow caster in as few convex solids as keep its outline: one for each form that follows one
/// bone, or several that lie close together on one bone where one hull fits them all. A form that bends between bones
/// is cut into a part for each bone first, and its parts are wrapped like forms. Each wrap stays within a leeway of the
/// forms it stands for, or within the solids on its bone, so the shadow's edge moves by no more than that, and is
/// closed, so no light passes where the forms cast a shadow.
/// </summary>
/// <remarks>
/// Open sheets and forms that light passes through stay as they are, and so does a bent form whose parts do not all
/// fit their wraps. A wrap keeps only the corners that the shadow needs: a corner goes where every corner of the forms
/// stays within the leeway of what is left. The corners where a bent form's parts meet all stay, so that the two
/// wraps close the form at the same ring in every pose.
/// </remarks>
public static class CasterHulls
{
    public static ArtMesh Wrapped(ArtMesh mesh, float leeway)
    {
        var kept = new ArtMesh();
        var wraps = new List<CasterWrap>();
        List<List<Facet>> forms =
        [
            .. HiddenFacets.PiecesOf(mesh.Facets).Select(piece => piece.Select(index => mesh.Facets[index]).ToList()),
        ];
        var solids = new CasterSolids(forms);
        foreach (List<Facet> form in forms)
        {
            if (WrapsOf(form, solids, leeway) is { } found)
                wraps.AddRange(found);
            else
                kept.Facets.AddRange(form);
        }

        foreach (IGrouping<int, CasterWrap> onOneBone in wraps.GroupBy(wrap => wrap.Bone))
        {
            foreach (CasterWrap wrap in Joined([.. onOneBone], leeway))
                kept.Add(wrap.Thinned(leeway).Mesh);
        }
        return kept;
    }

    /// <summary>
    /// The wraps of a solid form's parts on each of its bones, or null where one of them does not fit. A form is solid
    /// where it is opaque and closed, or its openings lie within solids that follow their bones.
    /// </summary>
    private static List<CasterWrap>? WrapsOf(List<Facet> form, CasterSolids solids, float leeway)
    {
        if (!form.TrueForAll(HiddenFacets.IsOpaque) || solids.Closing(form) is not { } closers)
            return null;

        List<(int Bone, List<Facet> Facets)> parts = BoneSplit.PartsOf(form);
        var wraps = new List<CasterWrap>();
        foreach ((int bone, List<Facet> facets) in parts)
        {
            HashSet<Vector3> others =
            [
                .. parts.Where(part => part.Bone != bone).SelectMany(part => PositionsOf(part.Facets)),
            ];
            HashSet<Vector3> seams = [.. PositionsOf(facets).Where(others.Contains)];
            List<List<Facet>> around = [form, .. closers.Union(solids.On(bone)).Where(solid => solid != form)];
            if (CasterWrap.Of(facets, bone, around, seams, leeway) is not { } wrap)
                return null;
            wraps.Add(wrap);
        }
        return wraps;
    }

    /// <summary>Joins two wraps into one while any two that lie close together still fit their forms.</summary>
    private static List<CasterWrap> Joined(List<CasterWrap> wraps, float leeway)
    {
        bool joined = true;
        while (joined)
        {
            joined = false;
            for (int i = 0; i < wraps.Count && !joined; i++)
            {
                for (int j = i + 1; j < wraps.Count && !joined; j++)
                {
                    if (!wraps[i].IsNear(wraps[j], leeway) || CasterWrap.Of(wraps[i], wraps[j], leeway) is not { } both)
                        continue;
                    wraps[i] = both;
                    wraps.RemoveAt(j);
                    joined = true;
                }
            }
        }
        return wraps;
    }

    private static IEnumerable<Vector3> PositionsOf(List<Facet> facets) =>
        facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position });
}
