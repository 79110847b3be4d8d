namespace Qel.Content;

/// <summary>A flat-coloured triangle whose front is the side that (B - A) × (C - A) points to.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C, Paint Paint)
{
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Vector3 Normal => Cross.LengthSquared() > 0 ? Vector3.Normalize(Cross) : Vector3.UnitY;

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public Facet Flipped => this with { B = C, C = B };

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Paint);

    /// <summary>Prints the corners and the paint: the flipped facet among the other members would print without end.</summary>
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"A = {A}, B = {B}, C = {C}, Paint = {Paint}");
        return true;
    }
}
