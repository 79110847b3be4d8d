namespace Qel.Scenarios;

// Reaching the people and things of the world with a click, as a player does: from where the HUD leaves the click to
// them, and clicking again when the first click only chose them.
public sealed partial class Game
{
    // How long a click may take to be answered before the next one.
    private const float AnswerPatience = 1;

    // How long the hero takes to settle at a place that a command sent him to.
    private const float ArrivalSeconds = 3;

    /// <summary>
    /// Places by an NPC, nearest first: where he looks, and then to the right and to the left of that, from which the
    /// camera sees him from another side.
    /// </summary>
    public static List<Vector3> Before(Transform npc, params float[] distances)
    {
        List<Vector3> places = [];
        foreach (var distance in distances.DefaultIfEmpty(3))
        {
            places.Add(npc.Position + npc.Forward * distance);
            places.Add(npc.Position + (npc.Forward + npc.Right).Normalized * distance);
            places.Add(npc.Position + (npc.Forward - npc.Right).Normalized * distance);
        }
        return places;
    }

    /// <summary>
    /// Sends the hero to a place of the map by command, and waits until he stands there. Where nobody can stand, as in
    /// a wall or a pond beside an NPC, he stays, and it says so.
    /// </summary>
    public bool TryGoTo(Vector3 place, float seconds = ArrivalSeconds)
    {
        var spot = new Vector3(MathF.Round(place.X), 0, MathF.Round(place.Z));
        if (Player.Avatar.Zone?.Ground.IsWalkable(spot) != true)
            return false;

        Command($"/goto {spot.X} {spot.Z}");
        Wait(seconds);
        return true;
    }

    /// <summary>
    /// Sends the hero to the first of these places, each counted from where the thing stands then, from which a click
    /// at the thing, this high above its feet, reaches the world.
    /// </summary>
    public void StandWhereClickable(Transform thing, float height, IEnumerable<Vector3> offsets, float seconds)
    {
        foreach (var offset in offsets)
        {
            if (TryGoTo(thing.Position + offset, seconds) && CanClickWorld(thing.Position + Vector3.Up * height))
                return;
        }

        throw new ScenarioFailure($"{thing.Node.Name} lies under the HUD wherever the hero stands by it.");
    }

    /// <summary>
    /// Clicks a point of the world until what it works answers, and says whether it did. The first click may only
    /// choose the one standing there; the second talks to him or works the thing.
    /// </summary>
    public bool ClickUntil(Vector3 point, Func<bool> answered)
    {
        ClickWorld(point);
        if (TryUntil(answered, AnswerPatience))
            return true;

        // What has come up over the point since is the answer on its way, and would take a second click.
        if (!CanClickWorld(point))
            return TryUntil(answered);
        ClickWorld(point);
        return TryUntil(answered, AnswerPatience);
    }

    /// <summary>
    /// Walks up to an NPC, or to a thing of the world, and clicks it until it answers. From a place where the HUD covers
    /// it, or where someone in the way takes the clicks, the hero tries the next place.
    /// </summary>
    public void TalkTo(Transform thing, IEnumerable<Vector3> places, Func<bool> answered)
    {
        List<string> tried = [];
        foreach (var place in places)
        {
            if (!TryGoTo(place))
            {
                tried.Add($"{place} where nobody can stand");
                continue;
            }

            // A talk begun from the last place may have answered meanwhile, and a click now would land on its window.
            if (answered())
                return;

            var body = thing.Position + Vector3.Up;
            if (!CanClickWorld(body))
                tried.Add($"{place} under the HUD");
            else if (ClickUntil(body, answered))
                return;
            else
                tried.Add($"{place} without an answer");
        }

        throw new ScenarioFailure($"{thing.Node.Name} was clicked in vain: {string.Join("; ", tried)}.");
    }
}
