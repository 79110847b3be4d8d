namespace Qel.Tests;

/// <summary>Models asked for while the game runs below the lowest frame rate that it counts as smooth.</summary>
public sealed class SlowGameLoadingTests : WidgetTest
{
    private const float SlowFrame = 0.1f;
    private const int Crowd = 10;

    private static CResManager Res => CResManager.s_Instance;

    [Fact]
    public void A_crowd_that_comes_into_view_in_a_slow_game_takes_shape_one_model_a_step_within_a_few_seconds()
    {
        _ = new SceneObject("Map").Add<CMapManager>();
        var counter = Res.m_FPSCounter;
        PlaySlowly(8, []);
        Assert.InRange(counter.m_nAverageFPS, 0, CDevBox.FpsMin - 1);

        var crowd = Enumerable.Range(1, Crowd).Select(id => Enter((uint)id)).ToArray();
        int mostInOneFrame = PlaySlowly(1, crowd);
        Assert.InRange(crowd.Count(HasModel), 3, 4);

        // The slowness goes on, and none is held back for long: at a step of a quarter of a second, in frames of a
        // tenth, the tenth model comes after three seconds.
        mostInOneFrame = Math.Max(mostInOneFrame, PlaySlowly(2.5f, crowd));
        Assert.All(crowd, monster => Assert.True(HasModel(monster)));
        Assert.Equal(1, mostInOneFrame);
        Assert.InRange(counter.m_nAverageFPS, 0, CDevBox.FpsMin - 1);
    }

    private static bool HasModel(CActorMonster monster) => monster.m_Resource.IsAlive;

    private static CActorMonster Enter(uint id)
    {
        var record = new CNetData.CMonsterData { m_isStop = true, m_nCurHP = 10 };
        var place = new Vector3(5 + id, 0, 5);
        Assert.True(Res.EnterMonster(id, "Boar", place, 0, 3, "Actor/Monster/Slime", false, record));
        var monster = Res.FindMonster(id)!;
        monster.Inited = true;
        monster.InViewport = true;
        return monster;
    }

    /// <summary>
    /// Frames of a tenth of a second. The plates tell a monster in view without a model that it is in view again in
    /// every frame, which asks for its model anew; here the test tells them. Gives the most models that one frame
    /// handed out.
    /// </summary>
    private static int PlaySlowly(float seconds, CActorMonster[] inView)
    {
        int most = 0;
        for (float played = 0; played < seconds; played += SlowFrame)
        {
            int before = inView.Count(HasModel);
            Frame.Step(SlowFrame);
            most = Math.Max(most, inView.Count(HasModel) - before);
            foreach (var monster in inView)
            {
                if (!HasModel(monster) && !monster.m_blInLoading)
                    monster.InViewport = true;
            }
        }
        return most;
    }
}
