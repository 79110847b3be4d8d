namespace Qel.Scenarios;

/// <summary>The plate of a party member, with her bars under her name, among the names of the townsfolk.</summary>
public sealed class PartyPlateScenarios
{
    private const uint LanternKeeperMirel = 1010;

    /// <summary>
    /// Sylvi, of the hero's party, stands ever farther behind a name in the square, the townsman "Lantern Keeper
    /// Mirel" or the player "Cryptwalker Liora", from where her plate lies on its first line until it hangs well over
    /// it. Wherever both plates are read, her bars keep a line's room from the other's letters: a few pixels into them,
    /// or just over them, they read as the other's own.
    /// </summary>
    [Theory]
    [InlineData("Mirel", 1440, 900)]
    [InlineData("Mirel", 1280, 720)]
    [InlineData("Liora", 1440, 900)]
    public void A_party_members_bars_keep_off_the_letters_of_a_name_in_front(string inFront, int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Veteran);
            game.JoinAParty();
            var sylvi = game.Server.Roster.Find("Sylvi")!;
            sylvi.Avatar.BusyUntil = double.MaxValue;
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            var aside = new Vector3(away.Z, 0, -away.X);
            CObjectBase front = inFront == "Mirel" ? MirelAhead(game, away) : LioraAhead(game, away);

            var faults = new List<string>();
            int nearTheName = 0;
            for (float behind = 1.5f; behind <= 3.5f; behind += 0.1f)
            {
                Vector3 spot = front.Transform.Position + (away * behind) - (aside * 0.3f);
                game.Server.Use<Travel>().Teleport(sylvi, spot);
                var her = Arrived(game, "Sylvi", spot);
                // Past the fade of a name that walks behind another.
                game.Wait(0.5f);
                for (int frame = 0; frame < 5; frame++)
                {
                    game.FramesDrawn(1);
                    if (BarsByLetters(her.HudUnitManager!, front.HudUnitManager!) is not { } gap)
                        continue;

                    if (nearTheName++ == 0)
                        game.Shot($"party-bars-over-{inFront}-{width}", settleSeconds: 0);
                    if (gap < LineRoom())
                    {
                        if (faults.Count == 0)
                            game.Shot($"party-bars-on-{inFront}-{width}", settleSeconds: 0);
                        faults.Add($"{behind:0.0} m behind: Sylvi's bars come {gap:0.0} px from {inFront}'s letters.");
                        break;
                    }
                }
            }
            Assert.True(nearTheName > 0, $"Sylvi's plate was never read close over {inFront}'s name.");
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// A heap of three or six drops lies on the paving well in front of the hero, short of the fountain, and Sylvi, of
    /// his party, stands ever farther behind it. The heap's names are nearer than hers, and their list would hang on
    /// her plate; none of them is read there, or within a line's room over or under her name and bars, where it would
    /// read as her own name over her bars.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void The_names_of_a_heap_keep_off_a_party_members_plate_behind_it(int heapSize) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1440, 900);
            game.EnterAs(Sample.Veteran);
            game.JoinAParty();
            var sylvi = game.Server.Roster.Find("Sylvi")!;
            sylvi.Avatar.BusyUntil = double.MaxValue;
            Vector3 away = Vector3.Normalize(Camera.Main!.Transform.Forward with { Y = 0 });
            Vector3 hero = game.Player.Avatar.Position - (away * 13);
            HeroTo(game, hero);
            Vector3 heap = hero + (away * 8);
            List<CHudUnitManager> names = HeapAt(game, sylvi, heap, heapSize);

            var faults = new List<string>();
            int nearHer = 0;
            for (float behind = 0.3f; behind <= 3f; behind += 0.1f)
            {
                Vector3 spot = heap + (away * behind);
                game.Server.Use<Travel>().Teleport(sylvi, spot);
                var her = Arrived(game, "Sylvi", spot);
                game.Wait(0.5f);
                for (int frame = 0; frame < 5; frame++)
                {
                    game.FramesDrawn(1);
                    if (NearestDropName(names, her.HudUnitManager!) is not { } near)
                        continue;

                    if (nearHer++ == 0)
                        game.Shot($"party-plate-behind-a-heap-of-{heapSize}", settleSeconds: 0);
                    if (near.Gap < LineRoom())
                    {
                        if (faults.Count == 0)
                            game.Shot($"party-plate-under-a-drops-name-{heapSize}", settleSeconds: 0);
                        faults.Add($"{behind:0.0} m behind: \"{near.Name}\" is {near.Gap:0.0} px from Sylvi's plate.");
                        break;
                    }
                }
            }
            Assert.True(nearHer > 0, "No name of the heap was ever read close over or under Sylvi's plate.");
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        });

    /// <summary>
    /// The heap's drops, left for good where Sylvi stands for the moment, with their names once every one of them
    /// shows.
    /// </summary>
    private static List<CHudUnitManager> HeapAt(Game game, Character sylvi, Vector3 spot, int heapSize)
    {
        game.Server.Use<Travel>().Teleport(sylvi, spot);
        Arrived(game, "Sylvi", spot);
        var drops = game.Server.Use<Drops>();
        for (uint item = 1201; item < 1201 + heapSize; item++)
            drops.PlaceForGood(sylvi.Avatar, item);
        game.Until(() => DropNames(game).Count == heapSize);
        return DropNames(game);
    }

    private static List<CHudUnitManager> DropNames(Game game) =>
        game.All<CHudUnitManager>()
            .Where(plate => plate.m_eObjectBaseType == GameDefine.EObjectBaseType.OT_DROP_ITEM && plate.Active)
            .ToList();

    /// <summary>
    /// The drop's name that is read nearest over or under the member's name and bars, with how far its letters lie
    /// from them in window pixels, where one comes within five of its lines' height of a part that it spans; nothing
    /// elsewhere. Letters on the plate lie at no distance.
    /// </summary>
    private static (string Name, float Gap)? NearestDropName(List<CHudUnitManager> drops, CHudUnitManager member)
    {
        if (!member.Active || member.HudBar is not { Node.IsActiveInScene: true } bar)
            return null;

        List<Rect> plate = [.. Game.LettersOnScreen(member), BarsOnScreen(bar)];
        (string Name, float Gap)? nearest = null;
        foreach (var drop in drops)
        {
            if (drop is not { Active: true, CrowdAlpha: 1 })
                continue;

            Rect letters = Game.LettersOf(drop.m_Text);
            foreach (Rect part in plate)
            {
                if (letters.Right <= part.X || letters.X >= part.Right)
                    continue;

                float gap = MathF.Max(0, MathF.Max(part.Y - letters.Top, letters.Y - part.Top));
                if (gap < letters.Height * 5 && (nearest is null || gap < nearest.Value.Gap))
                    nearest = (drop.GetLabelText(), gap);
            }
        }
        return nearest;
    }

    /// <summary>
    /// Mirel, who keeps her place by the fountain. The hero steps 7 m in front of her, far enough that his own plate
    /// hangs well below hers.
    /// </summary>
    private static CActorNpcNormal MirelAhead(Game game, Vector3 away)
    {
        var mirel = game.Find<CActorNpcNormal>(npc => npc.TableIndex == LanternKeeperMirel);
        HeroTo(game, mirel.Transform.Position - (away * 7));
        return mirel;
    }

    /// <summary>
    /// Liora, who strolls about the square, stands 7 m in front of the hero, and stays there. The hero steps back from
    /// the fountain first, so that the two of them and Sylvi behind her stand on the paving before it, with no other
    /// name near.
    /// </summary>
    private static CActorPlayer LioraAhead(Game game, Vector3 away)
    {
        var liora = game.Server.Roster.Find("Liora")!;
        liora.Avatar.BusyUntil = double.MaxValue;
        Vector3 hero = game.Player.Avatar.Position - (away * 9);
        HeroTo(game, hero);
        Vector3 spot = hero + (away * 7);
        game.Server.Use<Travel>().Teleport(liora, spot);
        return Arrived(game, "Liora", spot);
    }

    private static void HeroTo(Game game, Vector3 spot)
    {
        game.Server.Use<Travel>().Teleport(game.Player, spot);
        game.Until(() => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position, spot) < 0.1f);
    }

    /// <summary>The player who was moved, once the client has him where he stands now.</summary>
    private static CActorPlayer Arrived(Game game, string name, Vector3 spot)
    {
        var player = game.Find<CActorPlayer>(player => player.GetName() == name);
        game.Until(() => Vector3.Distance(player.Transform.Position, spot) < 0.1f);
        return player;
    }

    /// <summary>
    /// How far the member's bars lie over or under the nearest line of the other plate's letters, in window pixels,
    /// where both plates are read and the bars come within a line's height of a line that they span; nothing elsewhere.
    /// Bars on the letters lie at no distance.
    /// </summary>
    private static float? BarsByLetters(CHudUnitManager member, CHudUnitManager other)
    {
        if (member is not { Active: true, CrowdAlpha: 1 } || other is not { Active: true, CrowdAlpha: 1 })
            return null;
        if (member.HudBar is not { Node.IsActiveInScene: true } bar)
            return null;

        Rect bars = BarsOnScreen(bar);
        float? nearest = null;
        foreach (Rect letters in Game.LettersOnScreen(other))
        {
            if (bars.Right <= letters.X || bars.X >= letters.Right)
                continue;

            float gap = MathF.Max(0, MathF.Max(letters.Y - bars.Top, bars.Y - letters.Top));
            if (gap < letters.Height * 2 && (nearest is null || gap < nearest))
                nearest = gap;
        }
        return nearest;
    }

    /// <summary>The bars with the party number to their left, which is read as a part of them.</summary>
    private static Rect BarsOnScreen(CHudBar bar)
    {
        Rect bars = bar.Node.Rect.ScreenRect;
        if (bar.m_PlayerNum.Text == "")
            return bars;

        Rect number = Game.LettersOf(bar.m_PlayerNum);
        return Rect.FromMinMax(Vector2.Min(bars.Min, number.Min), Vector2.Max(bars.Max, number.Max));
    }

    /// <summary>
    /// The room that a line keeps from another's letters over or under it, in window pixels: a pixel less, for
    /// rounding.
    /// </summary>
    private static float LineRoom() => (PlateCrowd.LineGap - 1) * LabelRootOnScreen.Now()!.Value.Scale;
}
