namespace Qel.Scenarios;

/// <summary>A boss's shouted heavy blow, met by a hero whose automatic fighting is on.</summary>
public sealed class WarnedBlowScenarios
{
    private const uint BlackKnight = 41;
    private const uint KnightsHeavyBlow = 10005;
    private const uint WarCry = 2013;
    private const uint Stun = 201;
    private const uint Snare = 205;
    private const uint Sanctuary = 6013;

    /// <summary>The knight's radius, a melee monster's reach and the slack that a step out of his heavy blow must clear.</summary>
    private const float KnightsReach = 0.6f + 1.5f + 0.5f;

    /// <summary>About the time that a person takes to see the shout and move.</summary>
    private const float Reaction = 0.95f;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// The hero's own swing holds him in place, so from the shout until the blow lands automatic fighting begins none:
    /// the swing that was under way ends, and automatic fighting walks him out of reach by itself, as a key held or a
    /// click on the ground a person's second later does too. A skill that the player presses is his own choice, and is
    /// not held back; so is a press of the attack button, by which he stays to fight.
    /// </summary>
    [Fact]
    public void Automatic_fighting_begins_no_swing_under_a_warned_blow_and_steps_out_of_its_reach() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var (knight, seen) = MeetTheKnight(game);
            var (hero, clock) = (game.Player, game.Server.Time);
            var swings = SwingsOf(game);
            List<(double At, int Damage)> knightsBlows = [];
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker == knight && hit.Target == hero.Avatar)
                    knightsBlows.Add((clock.Seconds, hit.Damage));
            });
            game.Click("Btn_Auto");

            // A knight who falls before his next heavy blow is followed by another.
            double AwaitTheShout()
            {
                game.Until(() => !seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID), 10);
                game.Until(() => seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID) || knight.IsDead, 60);
                if (knight.IsDead)
                {
                    knight = game.SpawnBeside(BlackKnight);
                    seen = CResManager.s_Instance.FindMonster(knight.Id)!;
                    return AwaitTheShout();
                }

                Assert.True(Me.IsUnderWindUp);
                return clock.Seconds;
            }

            void StepsAwayBy(Action move, string shot)
            {
                var shoutAt = AwaitTheShout();
                game.Wait(Reaction);
                move();
                game.Until(() => knightsBlows.Exists(landed => landed.At > shoutAt + 2), 2);
                game.Shot(shot);
                var landing = knightsBlows.Last();
                Assert.DoesNotContain(swings, at => at > shoutAt + Game.FrameSeconds && at < landing.At);
                Assert.Equal(0, landing.Damage);
                Assert.False(Me.IsUnderWindUp);

                // Automatic fighting walks him back in and takes the fight up again.
                var swung = swings.Count;
                game.Until(() => swings.Count > swung, 10);
            }

            StepsAwayBy(() => { }, "warned-blow-stepped-out-by-itself");
            StepsAwayBy(() => game.Press(KeyAwayFrom(seen), seconds: 1.5f), "warned-blow-stepped-away");
            StepsAwayBy(() => game.ClickWorld(GroundAwayFrom(game, seen)), "warned-blow-walked-away");

            // A skill that the player presses himself is his own choice, and goes ahead at once.
            var shoutAt = AwaitTheShout();
            game.Wait(Reaction);
            game.Click(game.QuickSlot(WarCry));
            game.Until(() => swings.Exists(at => at > shoutAt + Reaction), 1);

            // So is a press of the attack button with the knight chosen: the player stays to fight him out, and walks
            // back to him if automatic fighting has stepped out already.
            shoutAt = AwaitTheShout();
            game.ClickWorld(seen.Transform.Position + Vector3.Up);
            game.Wait(Reaction);
            game.Click("Btn_Attack");
            game.Until(() => swings.Exists(at => at > shoutAt + Reaction), 1.3f);
            Assert.True(Me.IsUnderWindUp);
            Assert.Same(seen, Me.AttackTargetObject);
            game.Shot("warned-blow-fought-through");
        });

    /// <summary>
    /// An archer whom automatic fighting has stepped out of the knight's heavy blow stands out of its reach: there he
    /// shoots on before it falls, and steps no further away.
    /// </summary>
    [Fact]
    public void An_archer_out_of_a_warned_blow_s_reach_shoots_on() =>
        Game.Play(game =>
        {
            game.EnterInTown("Archer", "HeroArch");
            var (knight, seen) = MeetTheKnight(game);
            var (hero, clock) = (game.Player, game.Server.Time);
            var swings = SwingsOf(game);
            double? landedAt = null;
            game.Click("Btn_Auto");

            game.Until(() => seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID), 60);
            var shoutAt = clock.Seconds;
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker == knight && hit.Target == hero.Avatar)
                    landedAt ??= clock.Seconds;
            });
            game.Until(() => landedAt is not null, 4);
            game.Shot("warned-blow-archer-shoots-on");

            Assert.Contains(swings, at => at > shoutAt + Reaction && at < landedAt);
            var apart = (Me.Transform.Position - seen.Transform.Position).Flat.Length();
            Assert.InRange(apart, 5, 5 + 3);
        });

    /// <summary>
    /// A paladin whom automatic fighting has stepped out of the knight's heavy blow casts there the buff on himself that
    /// automatic use has queued, while the blow still comes: its clip holds him where the blow cannot reach him.
    /// </summary>
    [Fact]
    public void A_paladin_out_of_a_warned_blow_s_reach_casts_a_buff_on_himself_before_it_falls() =>
        Game.Play(game =>
        {
            game.EnterInTown("Paladin", "HeroPala");
            var (knight, seen) = MeetTheKnight(game);
            var (hero, clock) = (game.Player, game.Server.Time);
            (double At, float Apart)? cast = null;
            (double At, int Damage)? landing = null;
            game.Server.Events.Listen<SkillUsed>(used =>
            {
                if (used.Character == hero && used.Skill == Sanctuary)
                    cast ??= (clock.Seconds, knight.DistanceTo(hero.Avatar));
            });
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker == knight && hit.Target == hero.Avatar && hit.Skill == KnightsHeavyBlow)
                    landing ??= (clock.Seconds, hit.Damage);
            });
            game.Click("Btn_Auto");

            // The buff's automatic use is switched on as the shout comes, so that its first use falls in the wait.
            game.Until(() => seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID), 60);
            game.RightClick(game.QuickSlot(Sanctuary));
            Assert.True(game.QuickSlot(Sanctuary).AutoUse);
            game.Until(() => landing is not null, 4);
            game.Shot("warned-blow-buff-cast-out-of-reach");
            game.Until(() => cast is not null, 5);

            var (castAt, apart) = cast!.Value;
            var (fellAt, damage) = landing!.Value;
            Assert.True(castAt < fellAt, $"Sanctuary was cast {castAt - fellAt:0.00} s after the blow fell.");
            Assert.True(apart > KnightsReach, $"Sanctuary was cast {apart:0.00} m from the knight.");
            Assert.Equal(0, damage);
        });

    /// <summary>
    /// A short stun that stops automatic fighting's step out of the knight's heavy blow holds the warrior only while it
    /// lasts: he steps out again as it ends, and stands out of reach when the blow lands.
    /// </summary>
    [Fact]
    public void A_step_out_that_a_stun_cut_short_is_taken_again() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warrior", "HeroWarr");
            var (knight, seen) = MeetTheKnight(game);
            var hero = game.Player;
            float? apartAtLanding = null;
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker == knight && hit.Target == hero.Avatar && hit.Skill == KnightsHeavyBlow)
                    apartAtLanding ??= knight.DistanceTo(hero.Avatar);
            });
            game.Click("Btn_Auto");

            game.Until(() => seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID), 60);
            game.Until(() => Me.IsTargetMoving, 2);
            game.Server.Use<Buffs>().Add(hero, Stun, seconds: 0.5);
            game.Until(() => Me.StateWalkBlock, 1);
            Assert.InRange(knight.DistanceTo(hero.Avatar), 0, KnightsReach);

            game.Until(() => apartAtLanding is not null, 4);
            game.Shot("warned-blow-stepped-out-after-a-stun");
            Assert.True(apartAtLanding > KnightsReach, $"The blow landed {apartAtLanding:0.00} m from the knight.");
        });

    /// <summary>
    /// A warrior who walked well out of the knight's reach as he shouted waits there while the heavy blow comes; once
    /// it has fallen automatic fighting walks him back in by itself, to a knight held where he stands, and fights on.
    /// </summary>
    [Fact]
    public void A_melee_hero_out_of_a_warned_blow_s_reach_walks_back_in_once_it_falls() =>
        Game.Play(game =>
        {
            game.EnterInTown("Warrior", "HeroWarr");
            var (knight, seen) = MeetTheKnight(game);
            var (hero, clock) = (game.Player, game.Server.Time);
            var hpAtLanding = -1;
            game.Click("Btn_Auto");

            game.Until(() => seen.IsWindingUp(KnightsHeavyBlow, Me.m_nID), 60);
            game.Server.Events.Listen<CreatureHit>(hit =>
            {
                if (hit.Attacker == knight && hit.Target == hero.Avatar && hpAtLanding < 0)
                    hpAtLanding = knight.Hp;
            });
            game.Press(KeyAwayFrom(seen), seconds: 1.2f);
            knight.Afflictions.Add(Snare, clock.Seconds + 60, knight, 0);
            game.Until(() => hpAtLanding >= 0, 4);
            Assert.False(Me.CheckValidAttack(seen, 0));

            game.Until(() => knight.Hp < hpAtLanding, 10);
            game.Shot("warned-blow-walked-back-in");
        });

    /// <summary>A Black Knight beside a hero of his level, at the boars.</summary>
    private static (Monster Knight, CActorMonster Seen) MeetTheKnight(Game game)
    {
        game.GoToTheBoars();
        game.Command("/level 16");
        var knight = game.SpawnBeside(BlackKnight);
        return (knight, CResManager.s_Instance.FindMonster(knight.Id)!);
    }

    /// <summary>When the hero begins each of his swings, in the server's seconds.</summary>
    private static List<double> SwingsOf(Game game)
    {
        var (hero, clock) = (game.Player, game.Server.Time);
        List<double> swings = [];
        game.Server.Events.Listen<SkillUsed>(used =>
        {
            if (used.Character == hero)
                swings.Add(clock.Seconds);
        });
        return swings;
    }

    /// <summary>Open ground some metres away from the monster, as straight away as a click can reach.</summary>
    private static Vector3 GroundAwayFrom(Game game, CActorMonster monster)
    {
        var from = Me.Transform.Position;
        var away = (from - monster.Transform.Position).Flat.Normalized;
        foreach (var degrees in new[] { 0, 30, -30, 60, -60, 90, -90 })
        {
            var point = from + Quaternion.Euler(0, degrees, 0).Rotate(away) * 6;
            bool isClear = game.All<CObjectBase>()
                .TrueForAll(thing => thing.IsMyPlayer || Vector3.Distance(thing.Transform.Position, point) > 2);
            if (isClear && game.CanClickWorld(point))
                return point;
        }

        throw new ScenarioFailure("No open ground lies away from the monster.");
    }

    /// <summary>The one of WASD that walks the hero most nearly straight away from the monster.</summary>
    private static Key KeyAwayFrom(CActorMonster monster)
    {
        var away = (Me.Transform.Position - monster.Transform.Position).Flat.Normalized;
        var keys = new (Key Key, Vector3 Stick)[]
        {
            (Key.W, new(0, 0, 1)),
            (Key.S, new(0, 0, -1)),
            (Key.A, new(-1, 0, 0)),
            (Key.D, new(1, 0, 0)),
        };
        return keys.MaxBy(key => Vector3.Dot(Me.GetCalInputDirMove(key.Stick), away)).Key;
    }
}
