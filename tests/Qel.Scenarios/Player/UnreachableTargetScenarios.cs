using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>A hunting hero whose target stands where no walk can take him.</summary>
public sealed class UnreachableTargetScenarios
{
    private const uint GoblinRaider = 5;
    private const uint GoblinShaman = 6;
    private const uint BoneArcher = 18;
    private const uint BlackKnight = 41;
    private const uint KnightsHeavyBlow = 10005;
    private const uint Snare = 205;
    private const uint DrownedVault = 7002;

    /// <summary>
    /// A shaman stands inside blocked ground, out of the hero's reach, and a raider strikes the hero from beside him.
    /// The hero's walk to the shaman makes no way, so he gives him up and fights the raider instead of standing under
    /// its blows.
    /// </summary>
    [Fact]
    public void A_hunting_hero_who_cannot_walk_to_his_target_fights_the_foe_beside_him() =>
        Game.Play(game =>
        {
            var (edge, inward, shaman) = ToAShamanInsideBlockedGround(game);
            var zone = game.Player.Avatar.Zone!;
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            var raider = game.SpawnAt(GoblinRaider, zone.Ground.At(edge - inward));
            var struckTheRaider = HeroStrikes(game, raider);

            me.SetAttackTarget(CResManager.s_Instance.FindMonster(shaman.Id), false);
            game.Click("Btn_Auto");
            game.Until(() => struckTheRaider() || game.Player.IsDead, 30);
            Assert.True(struckTheRaider(), "The hero never struck the raider beside him.");
        });

    /// <summary>
    /// The hunting hero gives up a shaman inside blocked ground for want of a way. Brought within reach of a blow while
    /// the shaman stands where he stood, as a way round would bring him, and struck by him, the hero strikes back at
    /// once, where he stood under the blows of the foe that he had given up for the rest of ten seconds.
    /// </summary>
    [Fact]
    public void A_foe_given_up_that_the_hero_comes_within_reach_of_is_fought() =>
        Game.Play(game =>
        {
            var (edge, inward, shaman) = ToAShamanInsideBlockedGround(game);
            var avatar = game.Player.Avatar;
            var zone = avatar.Zone!;
            var struckTheShaman = HeroStrikes(game, shaman);

            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            var seen = CResManager.s_Instance.FindMonster(shaman.Id);
            me.SetAttackTarget(seen, false);
            game.Click("Btn_Auto");
            game.Until(() => !me.IsAttackTarget(seen), 10, "the hero to give the shaman up");

            PlaceTheHero(game, zone.Ground.At(edge + (inward * (Game.DepthOfTheBlock - 1.5f))));
            var clock = game.Server.Time;
            var nextBlow = clock.Seconds;
            game.Until(
                () =>
                {
                    if (clock.Seconds >= nextBlow)
                    {
                        game.Server.Use<Combat>().Hit(shaman, avatar, new Blow(0, 1));
                        nextBlow = clock.Seconds + 1.5;
                    }
                    return struckTheShaman();
                },
                5,
                "the hero to strike the shaman within his reach"
            );
        });

    /// <summary>
    /// Sylvi, who leads the hero's party, marks the shaman inside blocked ground as the party's target, and the hero hunts
    /// with the party's hunt on while a raider strikes him from beside him. He gives the shaman up for want of a way and
    /// fights the raider. Once it is down, he passes the shaman over for the while that he passes over any foe given up,
    /// where the party's mark gave him the shaman back at his next step, on the same walk to nowhere.
    /// </summary>
    [Fact]
    public void A_party_mark_that_the_hero_cannot_walk_to_is_passed_over_as_any_foe_is() =>
        Game.Play(game =>
        {
            var (edge, inward, shaman) = ToAShamanInsideBlockedGround(game);
            var zone = game.Player.Avatar.Zone!;
            JoinSylvisHunt(game);

            var raider = game.SpawnAt(GoblinRaider, zone.Ground.At(edge - inward));
            var struckTheRaider = HeroStrikes(game, raider);
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            var seen = CResManager.s_Instance.FindMonster(shaman.Id);
            SylviMarks(game, shaman);
            game.Click("Btn_Auto");
            game.Until(() => me.IsAttackTarget(seen), 10, "the hero to take the party's mark");
            game.Until(() => !me.IsAttackTarget(seen), 10, "the hero to give the shaman up");
            var passedOverUntil = Clock.RealTime + 9;

            game.Until(() => raider.IsDead || game.Player.IsDead, 30, "the raider to fall");
            Assert.True(struckTheRaider(), "The hero never struck the raider beside him.");
            Assert.True(Clock.RealTime < passedOverUntil - 2, "The raider took too long to show what comes after it.");
            game.Until(
                () =>
                {
                    Assert.False(me.IsAttackTarget(seen), "The party's mark gave the hero the shaman back.");
                    return Clock.RealTime >= passedOverUntil;
                },
                10
            );
        });

    /// <summary>
    /// Sylvi marks the shaman inside blocked ground, and the hero gives it up for want of a way and fights the raider
    /// beside him. She marks it again: a new word from the party's leader, which he heeds at once, where the pass-over
    /// kept him on the raider.
    /// </summary>
    [Fact]
    public void A_party_mark_set_again_after_it_was_given_up_is_taken_again() =>
        Game.Play(game =>
        {
            var (edge, inward, shaman) = ToAShamanInsideBlockedGround(game);
            var party = JoinSylvisHunt(game);

            var raider = game.SpawnAt(GoblinRaider, game.Player.Avatar.Zone!.Ground.At(edge - inward));
            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            var seen = CResManager.s_Instance.FindMonster(shaman.Id);
            var seenRaider = CResManager.s_Instance.FindMonster(raider.Id);
            SylviMarks(game, shaman, (byte)party.GetMyPartyNum());
            game.Click("Btn_Auto");
            game.Until(() => me.IsAttackTarget(seen), 10, "the hero to take the party's mark");
            game.Until(() => me.IsAttackTarget(seenRaider), 10, "the hero to give the shaman up for the raider");
            var givenUpAt = Clock.RealTime;

            SylviMarks(game, shaman, (byte)party.GetMyPartyNum());
            game.Until(() => me.IsAttackTarget(seen), 3, "the hero to take the mark set again");
            Assert.True(Clock.RealTime - givenUpAt < 5, "The mark set again waited out the pass-over.");
        });

    /// <summary>The hero joins Sylvi's party and turns its hunt on, in which he fights the party's marks.</summary>
    private static CUIPartyHUD JoinSylvisHunt(Game game)
    {
        var party = CUIPartyHUD.s_Instance;
        game.Command("/partyinvite Sylvi");
        game.Click("Accept", party);
        game.Until(() => party.IsParty());
        game.Click("Btn_PartyAuto");
        game.Until(() => Hud.Main!.UIBattleControl!.PartyAutoAttack);
        return party;
    }

    /// <summary>Sylvi, the party's leader, marks the monster as the target of one member, or of the whole party (0).</summary>
    private static void SylviMarks(Game game, Monster monster, byte member = 0)
    {
        var zone = game.Player.Avatar.Zone!;
        var sylvis = game.Server.Use<Parties>().Of(game.Player)!;
        game.Player.Send(
            sylvis
                .Notice(Protocol.SC_PARTY_TARGET_SET_NOTI)
                .Add(member)
                .Add(monster.Id)
                .Add((byte)EObjectBaseType.OT_ACTOR_MONSTER)
                .Add(monster.Position)
                .Add(zone.Uid)
                .Add(zone.MapId)
        );
        game.Until(() => CUIPartyHUD.s_Instance.IsPartyTarget(monster.Id));
    }

    /// <summary>
    /// The veteran in the field, with no monster about, at the edge of blocked ground; the way into it, and a goblin
    /// shaman standing inside it.
    /// </summary>
    private static (Vector3 Edge, Vector3 Inward, Monster Shaman) ToAShamanInsideBlockedGround(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.Command("/warp 1");
        game.UntilIn(1);
        game.Command("/despawn");
        var (edge, inward) = game.EdgeOfBlockedGround(game.Player.Avatar.Position);
        PlaceTheHero(game, game.Player.Avatar.Zone!.Ground.At(edge));
        var shaman = game.SpawnAt(GoblinShaman, edge + (inward * Game.DepthOfTheBlock));
        return (edge, inward, shaman);
    }

    /// <summary>Whether the hero has struck the foe since this was asked.</summary>
    private static Func<bool> HeroStrikes(Game game, Creature foe)
    {
        var avatar = game.Player.Avatar;
        bool struck = false;
        game.Server.Events.Listen<CreatureHit>(hit => struck |= hit.Attacker == avatar && hit.Target == foe);
        return () => struck;
    }

    private static void PlaceTheHero(Game game, Vector3 at)
    {
        game.Server.Use<Travel>().Teleport(game.Player, at);
        CActorMyPlayer.s_Instance.Transform.Position = at;
        game.Wait(1);
    }

    /// <summary>
    /// The veteran fights the Black Knight in his vault, held where he stands, while a bone archer shoots at him. Each
    /// of the knight's heavy blows sends him out to the same spot, and each walk back in from there makes way: he keeps
    /// the knight, where he took the spot for the start of a walk that went nowhere and turned on the archer.
    /// </summary>
    [Fact]
    public void A_hero_who_walks_back_in_from_where_he_stood_before_keeps_his_target() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/level 16");
            game.Command($"/warp {DrownedVault}");
            game.UntilIn(DrownedVault);
            game.Command("/goto 42 50");
            game.Until(() => game.All<CActorMonster>().Exists(monster => monster.m_nTableIndex == BlackKnight));
            var seen = game.All<CActorMonster>().First(monster => monster.m_nTableIndex == BlackKnight);
            var knight = game.Player.Avatar.Zone!.All<Monster>().First(monster => monster.Id == seen.m_nID);
            var archer = game.SpawnBeside(BoneArcher);
            archer.Target = game.Player.Avatar;
            game.Command("/goto 49 45");
            game.Wait(1);
            var heavyBlows = 0;
            game.Server.Events.Listen<CreatureHit>(hit =>
                heavyBlows += hit.Attacker == knight && hit.Skill == KnightsHeavyBlow ? 1 : 0
            );

            CActorMyPlayer me = CActorMyPlayer.s_Instance;
            me.SetAttackTarget(seen, false);
            game.Click("Btn_Auto");
            game.Until(() => knight.Hp < knight.MaxHp, 30);
            knight.Afflictions.Add(Snare, game.Server.Time.Seconds + 600, knight, 0);
            CObjectBase? other = null;
            game.Until(
                () =>
                {
                    if (me.AttackTargetObject is { } target && !ReferenceEquals(target, seen))
                        other = target;
                    return other is not null || heavyBlows >= 6 || knight.IsDead;
                },
                300
            );
            Assert.True(
                other is null,
                $"After {heavyBlows} heavy blows the hero left the knight for {other?.GetName()}."
            );
        });
}
