using Qel.Content;
using static Qel.GameDefine.EObjectBaseType;

namespace Qel.Tests;

/// <summary>
/// A hero who comes into a map stands at its start or a little in front of the portal he came by, and walks on from
/// there. An object standing there, such as a stone as tall as the hero, hides him until he has
/// walked off, so none stands so near.
/// </summary>
public sealed class ArrivalClearanceTests
{
    // The width of an object whose table gives it no collider: a herb or an ore vein.
    private const float SmallBody = 1;

    [Fact]
    public void No_object_stands_within_a_body_of_an_arrival_point_or_the_way_from_its_portal()
    {
        var faults = new List<string>();
        foreach (var plan in AllPlans())
        {
            var ways = plan.Portals.Select(portal => (From: Ground(portal.Position), To: Ground(portal.Arrival)));
            var arrivals = ways.Append((Ground(plan.Start), Ground(plan.Start))).ToList();
            foreach (var fixture in plan.Fixtures.Where(IsObject))
            {
                float width = WidthOf(fixture);
                Vector2 place = Ground(fixture.Position);
                foreach ((Vector2 from, Vector2 to) in arrivals)
                {
                    // Within a body's width of its edge, which lies half a body from where it stands.
                    if (DistanceToWalk(place, from, to) < width * 1.5f)
                        faults.Add($"map {plan.MapId}: object {fixture.Batch} at {place} stands in the way at {to}");
                }
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>How far a place lies from the straight walk between two points.</summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(-3, 0, 3)]
    [InlineData(13, 4, 5)]
    public void The_walk_is_measured_from_its_nearest_point(float x, float z, float distance) =>
        Assert.Equal(distance, DistanceToWalk(new Vector2(x, z), Vector2.Zero, new Vector2(10, 0)), 3);

    private static IEnumerable<MapPlan> AllPlans()
    {
        string folder = Path.Combine(ContentBuilder.EnsureBuilt(), Path.GetDirectoryName(MapPlan.PathOf(0))!);
        var plans = Directory
            .GetFiles(folder, "*.json")
            .Select(file =>
                MapPlan.Find(ContentBuilder.EnsureBuilt(), uint.Parse(Path.GetFileNameWithoutExtension(file)))
            )
            .OfType<MapPlan>()
            .ToList();
        Assert.NotEmpty(plans);
        return plans;
    }

    private static bool IsObject(FixturePlan fixture) => fixture.Kind is OT_OBJECT_DESTROY or OT_OBJECT_INTERACTION;

    private static float WidthOf(FixturePlan fixture)
    {
        var row = fixture.Kind == OT_OBJECT_DESTROY ? TableSet.Sample["ObjectDataDestroy"].Find(fixture.Index) : null;
        if (row is null || !row.Has("ColliderSizeX"))
            return SmallBody;
        return MathF.Max(SmallBody, MathF.Max(row.Float("ColliderSizeX"), row.Float("ColliderSizeZ")));
    }

    /// <summary>A place on the map's ground, seen from above.</summary>
    private static Vector2 Ground(System.Numerics.Vector3 place) => new(place.X, place.Z);

    private static float DistanceToWalk(Vector2 place, Vector2 from, Vector2 to)
    {
        Vector2 way = to - from;
        float length = way.Length();
        if (length == 0)
            return Vector2.Distance(place, from);
        float along = Math.Clamp(Vector2.Dot(place - from, way) / (length * length), 0, 1);
        return Vector2.Distance(place, from + (way * along));
    }
}
