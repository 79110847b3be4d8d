using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>A click where one's name is drawn over another's figure.</summary>
public sealed class NameOverFigureScenarios
{
    private const uint GreyWolf = 4;
    private const uint WardStone = 4;
    private const uint Merchant = 1002;

    // How finely a name's letters are searched for pixels over the stone.
    private const int SearchSteps = 12;

    // How far beside a name's letters its strip is searched for the stone, in window pixels.
    private const int StripReach = 24;

    /// <summary>
    /// A wolf stands behind the Ward Stone of Amber Ford, as the camera looks, and a little aside, so that its name,
    /// shown on a strip while it is chosen, is drawn partly over the stone. A click on the name's letters picks the
    /// wolf, whose name the player reads there, though the stone stands behind them; a click on the strip beside the
    /// letters, where the stone shows through, picks the stone.
    /// </summary>
    [Fact]
    public void A_click_on_a_name_over_a_figure_in_front_of_its_owner_picks_the_owner_on_its_letters_and_the_figure_beside_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            game.Command("/goto 27 37");
            game.Wait(3);
            var me = CActorMyPlayer.s_Instance;
            var stone = game.Find<CObjectDestroy>(found => found.TableIndex == WardStone);
            var camera = Camera.Main!.Transform;
            var behind = stone.Transform.Position + (camera.Forward.Flat.Normalized * 2) + (camera.Right.Flat * 1.2f);
            var seen = ChosenWolfAt(game, behind);
            game.Shot("wolf-name-over-the-stone");
            game.ClickAt(BesideTheLetters(seen, stone));
            game.Until(() => me.IsSelectedObject(stone), 2, "the stone to be picked beside the wolf's name");

            // The second click on the chosen wolf attacks it; one that fell on the stone would choose the stone.
            me.SelectedObject(seen);
            game.Frames(10);
            game.ClickAt(OnTheLetters(seen, point => NearestUnder(point) == stone, $"over {stone.GetName()}"));
            game.Wait(0.5f);
            bool isPicked = me.IsSelectedObject(seen) || me.IsAttackTarget(seen);
            Assert.True(isPicked, "A click on the letters of the wolf's name over the stone did not pick the wolf.");
        });

    /// <summary>
    /// A wolf, chosen, stands a step behind Tobin, as the camera looks, and aside, so that its name lies beside Tobin's
    /// short name, in the room that his longer job over it leaves in his box. A click on the wolf's letters there keeps
    /// the wolf, whose name the player reads, where it chose Tobin, whose box alone was asked. The wolf's plate shows
    /// no decoy mark, which comes by chance, so that the names stand the same in every run.
    /// </summary>
    [Fact]
    public void A_click_on_a_name_in_the_room_of_a_nearer_names_box_picks_its_owner() =>
        Game.Play(game =>
        {
            var (tobin, seen) = WolfChosenBehindTobin(game);
            var me = CActorMyPlayer.s_Instance;
            seen.HudUnitManager!.RestoreMacroresource();
            game.Frames(10);
            game.Shot("wolf-name-beside-tobins");

            var room = NameOf(tobin);
            bool IsInRoom(Vector2 point) => room.Contains(point) && !tobin.HudUnitManager!.LettersLieAt(point);
            game.ClickAt(OnTheLetters(seen, IsInRoom, $"in the room of Tobin's box at {room}"));
            game.Wait(0.5f);
            Assert.False(me.IsSelectedObject(tobin), "A click on the wolf's letters in Tobin's box chose Tobin.");
            Assert.True(
                me.IsSelectedObject(seen) || me.IsAttackTarget(seen),
                "The click on the wolf's letters lost it."
            );
        });

    /// <summary>
    /// The same wolf, chosen behind Tobin, shows the warning beside its name, raised to the top of its name's box at
    /// its right end. Tobin's name, in front, is read whole wherever its letters keep clear of what is drawn of the
    /// wolf's plate: the warning counts in its own box, not in one round the wolf's whole name that would reach as high
    /// as the warning over it.
    /// </summary>
    [Fact]
    public void A_warning_beside_a_chosen_name_takes_only_its_own_room_from_a_nearer_name() =>
        Game.Play(game =>
        {
            var (tobin, wolf) = WolfChosenBehindTobin(game);
            var plate = wolf.HudUnitManager!;
            plate.RestoreMacroresource();
            plate.MacroAddMark(
                CHudUnitManager.EHUD_TYPE.HT_MACRO_ALERTFRIEND,
                plate.GetPreferredHalfWidth(),
                CHudUnit.EEdge.FadeAway
            );
            game.Frames(10);
            game.Shot("wolf-warning-beside-tobins-name");

            Rect warning = plate
                .FindUnit<CHudMark>(CHudUnitManager.EHUD_TYPE.HT_MACRO_ALERTFRIEND)!
                .m_Image.Rect.ScreenRect;
            var tobins = tobin.HudUnitManager!;
            Rect drawn = Game.LettersOf(plate.m_Text);
            bool isClear = Game.LettersOnScreen(tobins).All(line => IsClearOf(line, drawn, warning));
            Assert.True(isClear, $"Tobin's letters lie by the wolf's name at {drawn} or its warning at {warning}.");
            Assert.True(
                tobins.CrowdAlpha == 1,
                $"Tobin's name fades to {tobins.CrowdAlpha:0.00}, clear of the wolf's name at {drawn} and warning at {warning}."
            );
        });

    /// <summary>Whether a line's letters keep a line's room from the name's and clear of the mark's disc.</summary>
    private static bool IsClearOf(Rect line, Rect name, Rect mark)
    {
        float room = PlateCrowd.LineGap * LabelRootOnScreen.Now()!.Value.Scale;
        return !line.Expanded(room).Overlaps(name) && !line.Overlaps(mark);
    }

    /// <summary>
    /// At 1280x720, the hero 6 m in front of Tobin, and a grey wolf, chosen, a step behind him, as the camera looks, and
    /// aside, so that its name lies beside his short name, under his longer job.
    /// </summary>
    private static (CActorNpcNormal Tobin, CActorMonster Wolf) WolfChosenBehindTobin(Game game)
    {
        Display.Size = new Vector2(1280, 720);
        game.EnterAs(Sample.Veteran);
        game.Wait(2);
        var tobin = game.Find<CActorNpcNormal>(npc => npc.TableIndex == Merchant);
        var before = tobin.Transform.Position - (Camera.Main!.Transform.Forward.Flat.Normalized * 6);
        game.Command($"/goto {MathF.Round(before.X)} {MathF.Round(before.Z)}");
        game.Wait(3);
        var camera = Camera.Main!.Transform;
        var behind = tobin.Transform.Position + camera.Forward.Flat.Normalized + (camera.Right.Flat.Normalized * 2.1f);
        return (tobin, ChosenWolfAt(game, behind));
    }

    /// <summary>A grey wolf that stands still where it is put, chosen by the hero, once its name shows.</summary>
    private static CActorMonster ChosenWolfAt(Game game, Vector3 at)
    {
        var wolf = game.SpawnAt(GreyWolf, game.Player.Avatar.Zone!.Ground.At(at));
        wolf.BusyUntil = double.MaxValue;
        var seen = CResManager.s_Instance.FindMonster(wolf.Id)!;
        CActorMyPlayer.s_Instance.SelectedObject(seen);
        game.Frames(10);
        return seen;
    }

    /// <summary>A pixel of the owner's letters at a place that the test names.</summary>
    private static Vector2 OnTheLetters(CObjectBase owner, Func<Vector2, bool> isWanted, string where)
    {
        var name = NameOf(owner);
        for (int row = 1; row < SearchSteps; row++)
        {
            for (int column = 1; column < SearchSteps; column++)
            {
                var point = name.Min + (name.Size * new Vector2(column, row) / SearchSteps);
                if (isWanted(point) && owner.HudUnitManager!.LettersLieAt(point))
                    return point;
            }
        }
        throw new ScenarioFailure($"{owner.GetName()}'s letters at {name} lie nowhere {where}.");
    }

    /// <summary>A pixel of the owner's strip beside its letters, at their height, where the figure in front shows.</summary>
    private static Vector2 BesideTheLetters(CObjectBase owner, CObjectBase inFront)
    {
        var name = NameOf(owner);
        float middle = name.Min.Y + (name.Size.Y / 2);
        for (int gap = 4; gap <= StripReach; gap += 4)
        {
            foreach (
                var point in new[] { new Vector2(name.Min.X - gap, middle), new Vector2(name.Max.X + gap, middle) }
            )
            {
                if (NearestUnder(point) == inFront && !owner.HudUnitManager!.LettersLieAt(point))
                    return point;
            }
        }
        throw new ScenarioFailure($"Beside {owner.GetName()}'s name at {name}, {inFront.GetName()} shows nowhere.");
    }

    private static Rect NameOf(CObjectBase owner)
    {
        var name = owner.HudUnitManager?.NameOnScreen(LabelRootOnScreen.Now()) ?? default;
        return name.IsEmpty ? throw new ScenarioFailure($"{owner.GetName()} shows no name.") : name;
    }

    private static CObjectBase? NearestUnder(Vector2 point) =>
        CGameUtility
            .RaycastAll(point, Layers.Mask("InGameActor", "InGameObject"), true)
            ?.Select(hit => hit.Node.FindAbove<CObjectBase>())
            .FirstOrDefault(found => found is { IsMyPlayer: false });
}
