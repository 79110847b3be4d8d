using Qel.Content;
using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>A click where one's name is drawn over another's figure.</summary>
public sealed class NameOverFigureScenarios
{
    private const uint GreyWolf = 4;
    private const uint WardStone = 4;

    // How finely a name's box is searched for pixels over the stone and off it.
    private const int SearchSteps = 12;

    /// <summary>
    /// A wolf stands behind the Ward Stone of Amber Ford, as the camera looks, and a little aside, so that its name,
    /// shown while it is chosen, is drawn partly over the stone. A click on the name beside the stone picks the wolf,
    /// whose name it is; a click on it where the stone stands in front picks the stone, which the player sees there.
    /// </summary>
    [Fact]
    public void A_click_on_a_name_where_a_figure_stands_in_front_of_its_owner_picks_the_figure() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.GoToTheBoars();
            game.Command("/goto 50 41");
            game.Wait(3);
            var me = CActorMyPlayer.s_Instance;
            var stone = game.Find<CObjectDestroy>(found => found.TableIndex == WardStone);
            var camera = Camera.Main!.Transform;
            var behind = stone.Transform.Position + (camera.Forward.Flat.Normalized * 2) + (camera.Right.Flat * 1.2f);
            var wolf = game.SpawnAt(GreyWolf, game.Player.Avatar.Zone!.Ground.At(behind));
            wolf.BusyUntil = double.MaxValue;
            var seen = CResManager.s_Instance.FindMonster(wolf.Id)!;
            me.SelectedObject(seen);
            game.Frames(10);
            game.Shot("wolf-name-over-the-stone");
            game.ClickAt(PointsOfTheName(seen, stone).Over);
            game.Until(() => me.IsSelectedObject(stone), 2, "the stone to be picked in front of the wolf's name");

            // The second click on the chosen wolf attacks it; one that missed the name would be a step on the ground,
            // which lets the choice go.
            me.SelectedObject(seen);
            game.Frames(10);
            game.ClickAt(PointsOfTheName(seen, stone).Off);
            game.Wait(0.5f);
            bool isPicked = me.IsSelectedObject(seen) || me.IsAttackTarget(seen);
            Assert.True(isPicked, "A click on the wolf's name beside the stone did not pick the wolf.");
        });

    /// <summary>A pixel of the owner's name where the figure in front is not under it, and one where it is.</summary>
    private static (Vector2 Off, Vector2 Over) PointsOfTheName(CObjectBase owner, CObjectBase inFront)
    {
        var name = owner.HudUnitManager?.NameOnScreen(LabelRootOnScreen.Now()) ?? default;
        if (name.IsEmpty)
            throw new ScenarioFailure($"{owner.GetName()} shows no name.");

        Vector2? off = null;
        Vector2? over = null;
        for (int row = 1; row < SearchSteps; row++)
        {
            for (int column = 1; column < SearchSteps; column++)
            {
                var point = name.Min + (name.Size * new Vector2(column, row) / SearchSteps);
                if (NearestUnder(point) == inFront)
                    over ??= point;
                else
                    off ??= point;
            }
        }

        if (off is null || over is null)
            throw new ScenarioFailure($"{owner.GetName()}'s name at {name} does not lie partly over the stone.");
        return (off.Value, over.Value);
    }

    private static CObjectBase? NearestUnder(Vector2 point) =>
        CGameUtility
            .RaycastAll(point, Layers.Mask("InGameActor", "InGameObject"), true)
            ?.Select(hit => hit.Node.FindAbove<CObjectBase>())
            .FirstOrDefault(found => found is { IsMyPlayer: false });
}
