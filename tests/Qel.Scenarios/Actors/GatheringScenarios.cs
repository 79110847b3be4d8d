namespace Qel.Scenarios;

/// <summary>Herbs and ore veins are placed for the quests that send heroes to them.</summary>
public sealed class GatheringScenarios
{
    private const uint Sunleaf = 1;
    private const uint OreVein = 2;
    private const string NotOnTheQuest = "You are not on that quest.";

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    /// <summary>
    /// A hero whom no quest sends to the herb or the vein works it for its moment and is told why it gives nothing,
    /// and it stays as it was, ready for a hero who needs it.
    /// </summary>
    [Theory]
    [InlineData(Sunleaf, SampleMaps.Field)]
    [InlineData(OreVein, SampleMaps.Frostpine)]
    public void Work_that_no_quest_asks_for_says_why_it_gives_nothing(uint kind, uint map) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            if (game.Player.MapId != map)
            {
                game.Command($"/warp {map}");
                game.UntilInMap(map);
            }
            var thing = WalkUpToOne(game, kind);
            int belongings = game.Player.Belongings.Items.Count;

            thing.OnPicking();
            game.Until(() => Hud.Main!.Operation);
            game.UntilShown(NotOnTheQuest);
            game.Shot($"gathering-refused-{kind}");
            game.Wait(1);
            Assert.False(thing.On);
            Assert.Equal(belongings, game.Player.Belongings.Items.Count);
        });

    /// <summary>
    /// The hero mines the vein that his favour asks for: the vein and its name leave the ground together, rather than
    /// the name hang over a spot with nothing left to mine, and the vein is back in its place a while later.
    /// </summary>
    [Fact]
    public void A_mined_vein_leaves_with_its_name_and_grows_back() =>
        Game.Play(game =>
        {
            const uint GoodIron = 1100002;
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(GoodIron);
            game.Until(() => Me.m_sOperateInfo.On, 240);
            var vein = Assert.IsType<CObjectInteraction>(Me.m_sOperateInfo.m_Target);
            var (id, spot) = (vein.m_nID, vein.Transform.Position);

            game.Until(() => CResManager.s_Instance.FindInteractionObject(id) is null, seconds: 10);
            game.Wait(0.5f);
            Assert.DoesNotContain(game.All<CUILabel>(), label => label.Active && label.GetLabelText() == "Ore Vein");
            Assert.NotNull(game.Player.Saved<QuestLog>().Find(GoodIron));
            game.Shot("gathering-vein-mined");

            game.Until(() => VeinAt(game, spot) is not null, seconds: 40);
            Assert.NotEqual(id, VeinAt(game, spot)!.m_nID);
        });

    private static CObjectInteraction? VeinAt(Game game, Vector3 spot) =>
        game.All<CObjectInteraction>()
            .FirstOrDefault(found => found.TableIndex == OreVein && (found.Transform.Position - spot).Length() < 0.5f);

    /// <summary>Takes the hero to the nearest of its kind, which may lie beyond his sight.</summary>
    private static CObjectInteraction WalkUpToOne(Game game, uint kind)
    {
        var avatar = game.Player.Avatar;
        var device = avatar
            .Zone!.All<Device>()
            .Where(found => found.Plan.Index == kind)
            .MinBy(found => found.DistanceTo(avatar))!;
        game.Command($"/goto {(int)device.Position.X + 2} {(int)device.Position.Z}");
        return game.Find<CObjectInteraction>(found => found.m_nID == device.Id);
    }
}
