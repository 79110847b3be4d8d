/*
 * Plays the game through its client, with Me as the hero on the screen, and checks the outcome
 * against the server's own objects, reached by game.Player and game.Server. The private steps are
 * chained by the first scenario, and each waits until its effect has ended, so that the next one
 * starts from a hero at rest. The other scenarios enter afresh and set up their own prey or rival.
 * Since the client follows the server with a delay, most checks wait for a state before they
 * assert.
 */
namespace Qel.Scenarios;

public sealed class PlayerScenarios
{
    private const uint Stun = 201;
    private const uint Snare = 205;
    private const uint Charge = 2014;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// Read anew at each use, so a step that measures a distance walked must first copy it to a
    /// local.
    /// </summary>
    private static Vector3 Here => Me.Transform.Position;

    [Fact]
    public void The_player_walks_fights_dies_and_revives() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Walks(game);
            SteersWithTheJoystick(game);
            IsHeldUntilTheLastBlockEnds(game);

            game.GoToTheBoars();
            DashesAtABoar(game);
            KillsABoar(game);
            LootsADrop(game);

            game.Command("/die");
            game.Until(() => Me.DeadState == CActorMyPlayer.EDeadState.DT_DEATH);

            // Enter is the popup's, and revives once its button works: it does not open the chat meanwhile.
            game.UntilShown("You can revive in");
            game.Press(Key.Enter);
            Assert.False(Me.IsAlive());
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Chat));
            game.UntilShown("You revive automatically in");
            game.Press(Key.Enter);
            game.UntilIn(Zones.Town);
            Assert.True(Me.IsAlive());
            game.Wait(1);
            WalksTo(game, ToTheRight(4));
        });

    [Fact]
    public void Auto_hunt_keeps_killing_for_half_an_hour() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            var kills = 0;
            // Listens before the hunt starts, so that its first kill counts; kills by other
            // characters add nothing.
            game.Server.Events.Listen<MonsterKilled>(kill => kills += kill.Character == game.Player ? 1 : 0);

            game.Click("Btn_Auto");
            game.Until(() => kills >= 5, seconds: 90);
            // Fifteen rounds of two minutes. The count is taken again in each, so one idle round
            // fails, however many kills came before it.
            for (var minute = 0; minute < 30; minute += 2)
            {
                var before = kills;
                game.WaitLong(120);
                Assert.True(kills > before, $"The hunt stalled after {minute} minutes, at {Here}.");
            }
        });

    /// <summary>Wolves are the quest's prey, boars are nearer: the hunt takes a wolf, as the option asks.</summary>
    [Fact]
    public void Auto_hunt_goes_for_the_quests_monsters_first() =>
        Game.Play(game =>
        {
            const uint Wolf = 4;
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {SampleQuests.MothsWithTeeth}");
            game.Command("/warp 1");
            game.UntilIn(1);
            game.AcceptQuest(SampleQuests.MothsWithTeeth);
            game.Until(() => game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)?.State == EQuestState.QS_ING);

            game.GoToTheBoars();
            game.Command("/goto 68 38");
            game.Wait(1);
            // A boar within 20 m has to be there to tempt the hunt; without one, going for the
            // wolf would prove nothing about the order of choice.
            var nearest = Game.Boars().Min(boar => Vector3.Distance(boar.Transform.Position, Here));
            Assert.True(nearest < 20, $"The nearest boar is {nearest} m away.");
            game.Click("Btn_Auto");
            game.Until(() => Me.AttackTargetObject is not null, 10);
            Assert.Equal(Wolf, Me.AttackTargetObject!.m_nTableIndex);
            game.Shot("auto-hunt-quest-prey");
        });

    [Fact]
    public void Another_player_attacks_and_hooks_the_player() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            var rival = game.Player.Avatar.Zone!.All<Avatar>().First(avatar => avatar.Character.IsSimulated);
            rival.Stop();
            // Keeps the rival from acting by itself, so that the blow and the pull below are all
            // that it does to the hero.
            rival.BusyUntil = double.MaxValue;
            // Six metres off, so that ending within 4 m of the rival shows that the pull moved the
            // hero.
            game.Server.Use<Travel>().Teleport(rival.Character, Here + 6 * Vector3.UnitX);
            game.Wait(1);

            game.Server.Use<SkillEffects>()
                .Perform(rival, game.Player.Avatar, Skill.Of(rival.Character.ClassRow().UInt("Normal_Skill1")));
            game.Until(() => Me.GetPkPlayer(rival.Id) && Me.m_sPkInfo.React);
            Assert.True(CUIManager.s_Instance.UIPlayerInfo!.PkFx);
            var music = CSoundManager.s_Instance.Node.Get<SoundSource>()!;
            // Kept for the end, when this same clip must play again in place of the fight's music.
            var fieldMusic = music.Clip;
            Assert.NotNull(CSoundManager.s_Instance.m_PKBGM);
            game.Until(() => music.Clip == CSoundManager.s_Instance.m_PKBGM && music.IsPlaying);
            game.Shot("pvp-warning");

            game.Server.Use<Dashes>().Pull(rival, game.Player.Avatar);
            // The grab has to be seen first: the wait for the dash to end would pass at once if
            // the pull had not begun.
            game.Until(() => Me.IsGrab);
            game.Until(() => !Me.IsDash);
            Assert.InRange(rival.DistanceTo(Here), 0, 4);

            game.Until(() => !Me.GetPkPlayer(rival.Id) && !Me.m_sPkInfo.On, seconds: 40);
            Assert.False(CUIManager.s_Instance.UIPlayerInfo!.PkFx);
            game.Until(() => music.Clip == fieldMusic && music.IsPlaying);
        });

    /// <summary>
    /// Of boars at 3, 7 and 12 m it gives the one at 7. At least one must stand within 9 m, or the
    /// result is null despite the mark that denies it.
    /// </summary>
    private static CActorMonster FarthestBoar() =>
        Game.Boars().Where(boar => Me.CalcTargetDist(boar) < 9).MaxBy(Me.CalcTargetDist)!;

    private static void Walks(Game game)
    {
        game.Wait(3);
        WalksTo(game, Here + new Vector3(-3, 0, -1));
    }

    /// <summary>
    /// The cross product of up and the flat view direction is a unit vector to the right. With the
    /// view along (0.71, 0, 0.71) it is (0.71, 0, -0.71), so 4 metres move the goal by about 2.8 on
    /// x and -2.8 on z.
    /// </summary>
    private static Vector3 ToTheRight(float metres)
    {
        var intoTheScreen = (Here - CMainCamera.s_Instance.GetCameraPos()).Flat.Normalized;
        return Here + Vector3.Cross(Vector3.Up, intoTheScreen) * metres;
    }

    /// <summary>A click on the ground walks there, and the server agrees on the end.</summary>
    private static void WalksTo(Game game, Vector3 goal)
    {
        game.ClickWorld(goal);
        // Without this check, a click that started no walk would slip through the wait below.
        Assert.True(Me.IsTargetMoving);
        game.Until(() => !Me.IsTargetMoving);
        game.Frames(2);
        Assert.InRange((Here - goal).Flat.Length(), 0, 1);
        Assert.InRange(game.Player.Avatar.DistanceTo(Here), 0, 0.5f);
    }

    private static void SteersWithTheJoystick(Game game)
    {
        var start = Here;
        var knob = game.Find<CFingersJoystick>().Node.Rect.ScreenRect.Center;
        game.Drag(knob, knob + new Vector2(0, 40), holdSeconds: 0.5f);
        game.Wait(0.5f);

        var walked = (Here - start).Flat;
        var intoTheScreen = (start - CMainCamera.s_Instance.GetCameraPos()).Flat.Normalized;
        Assert.InRange(walked.Length(), 1, 8);
        // A product of 0.9 allows about 26 degrees off the view's direction; the bound just over 1
        // leaves room for rounding.
        Assert.InRange(Vector3.Dot(walked.Normalized, intoTheScreen), 0.9f, 1.01f);
        Assert.False(Me.IsMoving);
        Assert.True(game.Player.Avatar.DistanceTo(Here) < 0.5f);
    }

    /// <summary>
    /// Both effects run at once, and the hero must regain his attack while he still cannot move:
    /// the end of one block must not lift the other.
    /// </summary>
    private static void IsHeldUntilTheLastBlockEnds(Game game)
    {
        game.Command($"/buff {Snare}");
        game.Command($"/buff {Stun}");
        Assert.False(Me.CanAttack());
        game.Until(() => Me.CanAttack());
        Assert.False(Me.CanMove());
        game.Until(() => Me.CanMove());
    }

    private static void DashesAtABoar(Game game)
    {
        var boar = FarthestBoar();
        var distance = Me.CalcTargetDist(boar);
        Me.SelectedObject(boar);
        Me.AddNextSkill(Charge, game.QuickSlot(Charge), userInput: true);
        game.Until(() => Me.IsDash);
        game.Until(() => !Me.IsDash);
        // From 8 m away, the dash must end less than 4 m from the boar.
        Assert.True(Me.CalcTargetDist(boar) < distance / 2);
        game.Until(() => Me.MoveSpeed == game.Player.Abilities.RunSpeed);
        game.Wait(3);
    }

    private static void KillsABoar(Game game)
    {
        var (boar, exp) = (FarthestBoar(), game.Player.Exp);
        // The first call only chooses the boar and returns false; the second, on the boar already
        // chosen, returns true and starts the fight.
        Assert.False(Me.SelectedObject(boar));
        Assert.True(Me.SelectedObject(boar));
        game.Until(() => game.Player.Exp > exp);
        game.Until(() => !boar.IsAlive());
    }

    private static void LootsADrop(Game game)
    {
        var had = game.Held(1206);
        var loot = game.Server.Use<Drops>().Place(game.Player.Avatar, item: 1206, count: 2, game.Player);
        // The drop is made on the server; its client object, found by the same id, must exist
        // before it can be picked up.
        game.Until(() => CResManager.s_Instance.FindDropitem(loot.Id) is not null);
        Me.OnPickUpBegin(CResManager.s_Instance.FindDropitem(loot.Id));
        game.Until(() => loot.Zone is null);
        Assert.Equal(had + 2, game.Held(1206));
        // The log names what fell and what was taken, and how many.
        Assert.True(game.HasLogged($"Drop {loot.Id} on the ground: Boar Tusk x2"));
        game.Until(() => game.HasLogged($"Picked up drop {loot.Id}: Boar Tusk x2"));
        // The server takes the drop before the hero has finished the motion, so this lets him come
        // to rest for the next step.
        game.Until(() => !Me.m_sPickUpInfo.On && !Me.IsActing);
    }
}
