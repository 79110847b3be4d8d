/*
 * Exercises the resource manager inside a running game: how it dresses bodies, hands out models
 * under a cap, and pools monsters, effects and sounds. A scenario first brings the game to the
 * login or into the world, then calls the manager directly and lets frames or seconds pass,
 * because models come and go over time. The manager, the caps in COption and CDevBox's dummy
 * switch are static, so the order of steps within a scenario matters. The private helpers enter
 * objects under ids of their own choosing and give back the instance that the manager itself finds
 * by that id.
 */
namespace Qel.Scenarios;

/// <summary>The resource manager with the real models, effects and sounds, which start-up has prepared.</summary>
public sealed class ResourceScenarios
{
    private static readonly Vector3 Spot = new(10, 1, 10);

    private static CResManager Res => CResManager.s_Instance;

    [Fact]
    public void Every_class_assembles_in_the_world_and_in_windows() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            Assert.False(game.HasLogged("Wrong AniEvent"));

            for (var playerClass = EPlayerClass.PC_WARRIOR; playerClass < EPlayerClass.PC_MAX; playerClass++)
            {
                WearsEveryPart(game, playerClass);
                DressesForWindows(playerClass);
            }
        });

    [Fact]
    public void Objects_get_their_models_up_to_the_cap_and_are_pooled() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            game.Until(() => !CSceneLoadManager.Loading);
            COption.VisibleMonsterCountMax = 2;
            CActorMonster[] monsters = [EnterMonster(1), EnterMonster(2), EnterMonster(3)];
            game.Frames(2);
            // After two frames just one of the three has its model, and a second later two have:
            // models are handed out gradually, and the cap of 2 then leaves the third without.
            Assert.Single(monsters, monster => monster.m_Resource.IsAlive);
            game.Wait(1);
            Assert.Equal(2, Res.CurrentVisibleMonsterCount);

            List<CActorMonster> found = [];
            // The list of those to leave out holds a null too, which must neither fail nor hide
            // anyone. The other two come back in the order they entered.
            Res.GetMonsterList(found, false, [monsters[1], null]);
            Assert.Equal([monsters[0], monsters[2]], found);

            // The answer is the kind of object deleted. The second call, through the other
            // overload, finds nothing under id 1 any more.
            Assert.Equal(EObjectBaseType.OT_ACTOR_MONSTER, Res.DeleteObject(1, (byte)2));
            Assert.Equal(EObjectBaseType.OT_NONE, Res.DeleteObject(1, false));
            // A new id gets the very object that id 1 gave up, compared by reference. So the array
            // still holds every monster entered when the clearing is checked below.
            Assert.Same(monsters[0], EnterMonster(4));

            // Nobody is near this one, so a dummy will do. There is no hero yet to keep him from landing on.
            var stranger = EnterPlayer(EPlayerClass.PC_ARCHER);
            Assert.True(game.HasLogged("Check Landing Comapr Error : there is no local player"));
            stranger.InViewport = true;
            game.Frames(2);
            Assert.Equal(1, Res.CurrentDummyPlayerCount);
            Assert.Equal(EObjectBaseType.OT_NONE, Res.DeleteObject(stranger.m_nID, (byte)2));

            Res.GameClearAll(false);
            game.Frames(4);
            Assert.All(monsters, monster => Assert.True(monster.IsDestroyed));
            Assert.Empty(Res.GetRestoreQueue());
        });

    [Fact]
    public void A_lower_cap_takes_the_farthest_players_models_and_far_sounds_are_fainter() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // At least four must be dressed first, or a cap of 2 might take no model away and
            // leave nothing to compare.
            game.Until(() => Res.CurrentVisiblePlayerCount >= 4, seconds: 20);

            // The town's people stroll where the dice send them, and one who comes near after the cut stays hidden:
            // they stand still, so that who is near is the same when the cap cuts and when it is checked.
            foreach (var other in game.Player.Avatar.Zone!.All<Avatar>().Where(avatar => avatar.Character.IsSimulated))
                other.BusyUntil = double.MaxValue;
            game.Wait(2);

            // Without dummies, players beyond the cap lose their models.
            CDevBox.s_blUseDummyActor = false;
            COption.VisiblePlayerCountMax = 2;
            game.Wait(1.5f);

            List<CObjectBase> others = [];
            Res.GetPlayerList_WorldBoss(others, false);
            var dressed = others.Where(player => player.m_Resource.IsAlive).ToList();
            // Both lists are filled here at once, so the distances belong to the same moment and
            // the sounds played below cannot shift them.
            var (kept, taken) = (dressed.Select(Distance).ToList(), others.Except(dressed).Select(Distance).ToList());
            Assert.Equal(2, kept.Count);
            Assert.NotEmpty(taken);

            // A sound grows fainter with distance, and is not heard at all beyond 15 m.
            var me = CActorMyPlayer.s_Instance.Transform;
            // Plays the sound from a new object that many metres along x from the hero. No source
            // at all counts as volume 0, so a refused sound and a silent one pass alike.
            float VolumeAt(float metres)
            {
                var origin = new SceneObject("Origin").Transform;
                origin.Position = me.Position + new Vector3(metres, 0, 0);
                return Res.AddSoundFx("Sound/Magic/Bless", 1, origin)?.Volume ?? 0;
            }
            var mine = Res.AddSoundFx("Sound/Magic/Bless", 1, me)!.Volume;
            // The volume at the hero's own place is the measure: if that were 0.8, 10 m away must
            // give 0.4, give or take 0.01.
            Assert.Equal(mine / 2, VolumeAt(10), 0.01f);
            Assert.Equal(0, VolumeAt(16));

            // A step under way as they were held is allowed for.
            Assert.True(
                kept.Max() <= taken.Min() + 1,
                $"kept at {string.Join(", ", kept)}, taken at {string.Join(", ", taken)}"
            );
            game.Shot("players-capped");
        });

    /// <summary>
    /// Measured from the camera's target, not from the hero's transform, and by the same call for
    /// those who keep their models and those who lose them.
    /// </summary>
    private static float Distance(CObjectBase obj) =>
        CMainCamera.s_Instance.GetCameraTargetDist(obj.Transform.Position);

    [Fact]
    public void Effects_and_sounds_are_reused_and_touches_are_marked() =>
        Game.Play(game =>
        {
            const string effect = "Effects/Pet/Pet_Spawn";
            game.ReachLogin();
            var first = Res.AddInstFx(effect, 0.2f, Spot, Quaternion.Identity, null, fScale: 2)!;
            Assert.Equal(new Vector3(2), first.Transform.LocalScale);
            game.Wait(0.5f);
            // The wait of 0.5 outlasts the 0.2 given to the first effect, so it is free again. The
            // same object must come back although the path is now in capitals, and must sit at its
            // holder's origin instead of at Spot.
            var again = Res.AddInstFx(effect.ToUpperInvariant(), 1, new SceneObject("Holder").Transform)!;
            Assert.Same(first, again);
            Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);

            // The query is lazy: the four sounds are asked for only when Count runs through it,
            // and a second pass would ask for four more. One of the four is refused with null.
            var played = Enumerable.Range(0, 4).Select(_ => Res.AddSoundFx("Sound/Magic/Bless", 1, null, false));
            Assert.Equal(3, played.Count(source => source is not null));
            Assert.True(CSoundManager.s_Instance.Node.Require<SoundSource>().IsPlaying);

            game.AllowError("Effects/None");
            // Of two events at the same time, the one whose effect does not exist must be dropped.
            // The other stays with its text whole, the suffix in brackets included.
            var clip = new Clip { Events = [new(0, "HandleFx", "Effects/None"), new(0, "HandleFx", $"{effect}(1)")] };
            Res.PrepareSceneEventFx([clip]);
            Assert.Equal($"{effect}(1)", Assert.Single(clip.Events).Text);

            Res.ClickEffect(new Vector2(200, 300));
            var mark = Assert.Single(CUIResources.s_Instance.m_Transform_Effect.Node.Children, copy => copy.IsActive);
            game.Shot("touch-effect", settleSeconds: 0.15f);
            game.Wait(0.6f);
            Assert.False(mark.IsActive);
        });

    /// <summary>
    /// The id is 100 plus the class, clear of the monsters' ids 1 to 4 but the same for each call
    /// with one class. A player must therefore be deleted before another of that class enters.
    /// </summary>
    private static CActorPlayer EnterPlayer(EPlayerClass playerClass)
    {
        var id = 100 + (uint)playerClass;
        var data = new CNetData.CPlayerData { m_bClass = (byte)playerClass, m_nCurHP = 10 };
        Assert.True(Res.EnterPlayer(id, "Mirel", playerClass, Spot, 0, 0, data));
        return Res.FindPlayer(id)!;
    }

    private static CActorMonster EnterMonster(uint id)
    {
        var row = CGameTable.MonsterData.GetValue(1);
        var data = new CNetData.CMonsterData { m_nCurHP = 10, m_isStop = true };
        Assert.True(Res.EnterMonster(id, row.Name, Spot, 0, 1, "Actor/Monster/Slime", true, data));
        var monster = Res.FindMonster(id)!;
        // Both flags are set by hand, so the monster is ready for a model without waiting for the
        // game to mark it so.
        monster.Inited = true;
        monster.InViewport = true;
        return monster;
    }

    private static void WearsEveryPart(Game game, EPlayerClass playerClass)
    {
        var player = EnterPlayer(playerClass);
        for (var part = EPlayerPart.PP_HEAD; part < EPlayerPart.PP_MAX; part++)
        {
            // Back to the first one at the end, which then comes from its pool.
            foreach (var index in Enumerable.Range(0, CGameTable.PlayerRes.GetPartCount(playerClass, part)).Append(0))
            {
                Res.UpdatePartsLoading(new(player, part, index));
                // Parts go on in the order of the enum, so the part with value 2 leaves three
                // meshes. Another index of the same part must replace its mesh, not add one.
                Assert.Equal((int)part + 1, PartsOn(player).Count);
                Assert.Contains(CGameTable.PlayerRes.GetPartName(playerClass, part, index, false), PartsOn(player));
            }
        }

        Assert.True(player.HaveAnimation("Run"));
        var bones = player.m_Resource!.Subtree().Select(node => node.Transform).ToList();
        // ConvertAll copies the rotations now, while the list of bones keeps pointing at the live
        // transforms, so the same bones can be read again after the clip has run.
        var before = bones.ConvertAll(bone => bone.LocalRotation);
        player.SelectAnimation("Run", true, true);
        game.Frames(5);
        player.m_Resource.Require<ClipPlayer>().ApplyPose();
        Assert.NotEqual(before, bones.ConvertAll(bone => bone.LocalRotation));
        Res.DeletePlayer(player.m_nID, true);
    }

    /// <summary>
    /// Each body is dressed twice, and the count must stay at four: the second set has to push out
    /// the first. The suffix _01_HP shows that index 1, from the second call, is what remains.
    /// </summary>
    private static void DressesForWindows(EPlayerClass playerClass)
    {
        var model = new SceneObject("Model").Add<CActorPlayer>();
        model.InitPlayerPreset(playerClass, 0);
        Res.UpdatePlayerHP(model, [0, 0, 0, 0]);
        Res.UpdatePlayerHP(model, [1, 1, 1, 1]);
        Assert.Equal(4, PartsOn(model).Count);
        Assert.All(PartsOn(model), name => Assert.EndsWith("_01_HP", name));

        var preview = new SceneObject("Preview").Add<CActorPlayer>();
        // Hair numbers run in tens by class: class value 2 uses 20 and 21.
        var hair = (int)playerClass * 10;
        preview.InitPlayerPreset(playerClass, 0);
        Res.UpdatePlayerPreset(preview, [hair, 0, 0, 0]);
        Res.UpdatePlayerPreset(preview, [hair + 1, 1, 1, 1]);
        Assert.Equal(4, PartsOn(preview).Count);

        // A preset number that the list lacks has no weapon, so the one shown goes.
        Res.UpdatePlayerPreset(preview, [hair + 1, 1, 1, 99]);
        Assert.Equal(3, PartsOn(preview).Count);
        Assert.DoesNotContain(PartsOn(preview), name => name.Contains("Weapon"));
    }

    /// <summary>The names of the visible parts, each of which must follow this body's own bones.</summary>
    private static List<string> PartsOn(CActorPlayer player)
    {
        var meshes = player.m_Resource!.FindAllBelow<SkinnedRenderer>();
        // Checked first, because a mesh without bones would add nothing to the next check and slip
        // through it. There a missing bone gives null, which also fails.
        Assert.All(meshes, mesh => Assert.NotEmpty(mesh.Bones));
        Assert.All(meshes.SelectMany(mesh => mesh.Bones), bone => Assert.True(bone?.Node.IsWithin(player.Node)));
        return meshes.ConvertAll(mesh => mesh.Name);
    }
}
