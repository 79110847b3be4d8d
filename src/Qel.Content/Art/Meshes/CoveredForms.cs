namespace Qel.Content;

/// <summary>
/// Leaves out of a shadow caster the forms that lie within another closed form, or stand out of it by no more than a
/// slack: belts, collars, cuffs and buckles on a body. Their shadow falls within the other form's, or moves its edge by
/// less than two texels of the sun's map, so drawing them only costs time.
/// </summary>
/// <remarks>
/// Whole forms go or stay, so what is left is as closed as before and lets no light through. A form is left out only
/// within one whose bones include all of its own, so that it stays about as close to it as the figure moves.
/// </remarks>
public static class CoveredForms
{
    /// <param name="slack">How far a covered form may stand out of the one that covers it.</param>
    public static ArtMesh Without(ArtMesh mesh, float slack)
    {
        List<Form> forms =
        [
            .. HiddenFacets
                .PiecesOf(mesh.Facets)
                .Select(piece => new Form([.. piece.Select(index => mesh.Facets[index])]))
                .OrderBy(form => form.Facets.Count),
        ];
        var kept = new List<Form>();
        for (int i = 0; i < forms.Count; i++)
        {
            // A form that is left out covers nothing more, so two that cover each other do not both go.
            Form form = forms[i];
            bool covered = forms.Skip(i + 1).Concat(kept).Any(other => other.Covers(form, slack));
            if (!covered)
                kept.Add(form);
        }
        return new ArtMesh(kept.SelectMany(form => form.Facets));
    }

    private sealed class Form
    {
        private readonly Plane[] _planes;
        private readonly bool _isSolid;

        public Form(List<Facet> facets)
        {
            Facets = facets;
            _planes = [.. facets.Select(HiddenFacets.PlaneOf)];
            _isSolid = HiddenFacets.IsClosed(facets) && facets.TrueForAll(HiddenFacets.IsOpaque);
            Bones = [.. facets.SelectMany(facet => new[] { facet.A.Bone, facet.B.Bone, facet.C.Bone })];
            Corners = [.. facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position })];
        }

        public List<Facet> Facets { get; }
        private HashSet<int> Bones { get; }
        private HashSet<Vector3> Corners { get; }

        public bool Covers(Form other, float slack) =>
            _isSolid
            && other.Bones.IsSubsetOf(Bones)
            && other.Corners.All(corner => HiddenFacets.IsWithin(corner, _planes, slack));
    }
}
