/*
 * Plays one game on the field map in which the hero opens a gate, walks through it, and then
 * breaks a stone. Both steps share that game and its hero. Each finds its object by table index
 * and follows its state through the name of its current animation; the gate is also checked
 * against the map's cells and the path finder.
 */
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed class MapObjectScenarios
{
    private const uint PaddockGate = 4;
    /// <summary>
    /// Equals the gate's index without a clash, as the gate is sought among CObjectInteraction and
    /// the stone among CObjectDestroy.
    /// </summary>
    private const uint WardStone = 4;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    private static CMapManager Map => CMapManager.s_Instance;

    [Fact]
    public void A_gate_opens_out_of_the_way_and_a_stone_cracks_and_falls() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/warp {SampleMaps.Field}");
            game.UntilInMap(SampleMaps.Field);
            OpensTheGate(game);
            BreaksTheStone(game);
        });

    private static void OpensTheGate(Game game)
    {
        game.Command("/goto 35 49");
        game.Wait(3);
        var gate = game.Find<CObjectInteraction>(found => found.TableIndex == PaddockGate);
        // The two points lie 8 units apart through the gate, so a path of 9 to 20 is a way round
        // it while shut, and one of 7.9 to 8.1 goes straight through.
        var (before, beyond) = (
            gate.Transform.Position - gate.Transform.Forward * 4,
            gate.Transform.Position + gate.Transform.Forward * 4
        );
        int doorway = Map.GetCellIndex(gate.Transform.Position, true);
        Assert.False(gate.On);
        Assert.Equal("Off", gate.m_strCurAni);
        Assert.False(Map.GetCellMovable(doorway));
        Assert.InRange(CGameUtility.CalculatePathDistance(before, beyond), 9, 20);
        game.Shot("object-gate-closed");

        game.Click(Button(gate, HT_INTERACTION_BUTTON)!.m_Button);
        game.UntilShown("Opening…");
        game.Until(() => gate.On);
        // On is set while the opening animation still runs, so the doorway is checked only once
        // that animation gives way to "On".
        Assert.Equal("On_ing", gate.m_strCurAni);
        Assert.Null(Button(gate, HT_INTERACTION_BUTTON));
        game.Until(() => gate.m_strCurAni == "On");
        Assert.True(Map.GetCellMovable(doorway));
        Assert.InRange(CGameUtility.CalculatePathDistance(before, beyond), 7.9f, 8.1f);
        game.Shot("object-gate-open");

        Me.MoveTargetPosition(beyond, 0, findPath: true);
        game.Until(() => !Me.IsTargetMoving);
        Assert.InRange((Me.Transform.Position - beyond).Flat.Length(), 0, 1);
    }

    private static void BreaksTheStone(Game game)
    {
        game.Command("/goto 27 37");
        game.Wait(3);
        var stone = game.Find<CObjectDestroy>(found => found.TableIndex == WardStone);
        Assert.Equal("Stand", stone.m_strCurAni);
        Assert.DoesNotContain(stone, DestroyablesThatHuntingBreaks());
        Me.SelectedObject(stone);
        Me.SelectedObject(stone);
        // Each wait matches one animation name exactly, so the stages have to be awaited in the
        // order they come.
        game.Until(() => stone.m_strCurAni == "Stand_70", seconds: 60);
        game.Shot("object-stone-cracked");
        game.Until(() => stone.m_strCurAni == "Stand_30", seconds: 60);
        game.Shot("object-stone-crumbling");
        game.Until(() => stone.m_strCurAni == "Death", seconds: 60);
        Assert.False(stone.IsAlive());
        game.Shot("object-stone-fallen");
    }

    /// <summary>In a map with no war, automatic play breaks the objects that are on a team.</summary>
    private static List<CObjectBase> DestroyablesThatHuntingBreaks()
    {
        var found = new List<CObjectBase>();
        CResManager.s_Instance.GetDestroyObjectList(found, false, null, 0, 0);
        return found;
    }

    /// <summary>
    /// Null when the owner has no such button, which is how the opened gate is checked.
    /// </summary>
    private static CHudButton? Button(CObjectBase owner, CHudUnitManager.EHUD_TYPE type) =>
        owner.HudUnitManager!.FindUnit<CHudButton>(type);
}
