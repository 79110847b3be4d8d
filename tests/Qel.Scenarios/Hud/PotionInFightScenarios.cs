using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>Automatic fighting goes on while the potion is drunk automatically.</summary>
public sealed class PotionInFightScenarios
{
    /// <summary>A foe with the life of a long fight, held still so that only the hero's blows count.</summary>
    private const uint Morvath = 22;

    private const float Stretch = 12;

    /// <summary>Below the line at which the potion is drunk, and above it where it is not.</summary>
    private const float HurtShare = 0.3f;
    private const float CalmShare = 0.7f;

    /// <summary>A frame or two of the game's clock, by which two stretches' longest waits may differ.</summary>
    private const float GapSlack = 0.15f;

    /// <summary>A drink at every cool-down of the potion over the stretch.</summary>
    private const int LeastDrinks = 3;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A hero whose life is kept under the potion's line drinks at every cool-down of the chosen flask, the small or
    /// the largest, and no wait between two of his attacks is longer meanwhile than above the line: automatic use only
    /// sends the drink, so it holds back no attack or skill and leaves his target as it was.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Game.LargeHealthPotionKind)]
    public void A_drink_in_a_fight_holds_back_no_blow(int kind) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.Command("/level 16");
            game.GoToTheBoars();
            uint potion = CGameTable.s_GameConfig.HP_POTION_AUTO_INDEX[kind];
            game.Server.Use<Bag>().Give(game.Player, new Goods(potion, 10));
            if (kind != 0)
                game.ChooseTheBiggerPotion(kind);
            SwitchOnTheSkills(game);

            var lich = game.SpawnBeside(Morvath);
            lich.BusyUntil = double.MaxValue;
            // Taken as his own target, so that no boar about draws automatic fighting away.
            Me.SetAttackTarget(CResManager.s_Instance.FindMonster(lich.Id), true);
            game.Click("Btn_Auto");

            var (calmBlows, calmGap, _) = Fight(game, CalmShare, potion);
            var (hurtBlows, hurtGap, drinks) = Fight(game, HurtShare, potion);
            Assert.True(drinks >= LeastDrinks, $"Only {drinks} potions were drunk in {Stretch} s under the line.");
            Assert.Equal(lich.Id, Me.AttackTargetObject?.m_nID);
            Assert.True(
                hurtGap <= calmGap + GapSlack,
                $"{hurtBlows} attacks, at most {hurtGap:0.00} s apart, while {drinks} potions were drunk; "
                    + $"{calmBlows}, at most {calmGap:0.00} s apart, above the potion's line."
            );
        });

    /// <summary>Every skill on the bar is used automatically, as the story's heroes use them.</summary>
    private static void SwitchOnTheSkills(Game game)
    {
        var bar = game.All<QuickSlotButton>(Hud.Main!.UIQuickSlotManager!);
        foreach (var button in bar.FindAll(button => button is { Skill: not null, AutoUseCan: true, AutoUse: false }))
        {
            if (ClickTarget.On(button.Node).Obstacle is null)
                game.RightClick(button);
        }
    }

    /// <summary>
    /// The attacks that the hero asks for over the stretch, with his life held at the share of it given, and the
    /// potions he drinks meanwhile.
    /// </summary>
    private static (int Blows, float LongestGap, long Drinks) Fight(Game game, float share, uint potion)
    {
        long held = CNetData.s_Instance.GetItemTotleCount(potion, false);
        var vitals = game.Server.Use<Vitals>();
        int blows = 0;
        float longestGap = 0;
        var lastAsked = Clock.Time;
        bool wasAsked = Me.IsAttackRequested;
        for (var end = Clock.Time + Stretch; Clock.Time < end; )
        {
            // A potion's mending is taken back at once, so that every cool-down brings the next drink.
            int hp = (int)(game.Player.Avatar.MaxHp * share);
            if (game.Player.Hp > hp + (game.Player.Avatar.MaxHp / 10))
                vitals.Set(game.Player, hp, game.Player.Mp);

            game.Frames(1);
            if (Me.IsAttackRequested && !wasAsked)
            {
                blows++;
                longestGap = Math.Max(longestGap, Clock.Time - lastAsked);
                lastAsked = Clock.Time;
            }
            wasAsked = Me.IsAttackRequested;
        }

        return (blows, longestGap, held - CNetData.s_Instance.GetItemTotleCount(potion, false));
    }
}
