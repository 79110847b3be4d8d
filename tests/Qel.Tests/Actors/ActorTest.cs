/*
 * Sets up the tables, a walkable grid and the running-game flag before each test, and offers
 * builders for actors. Spawn puts a Fighter into that world with a model from Model, whose clips
 * come from Holding. The grid and the flag are static, so tests share them; Dispose lowers the
 * flag before the base class cleans up.
 */
namespace Qel.Tests;

/// <summary>A flat, running world with actors whose models have one-second clips.</summary>
public abstract class ActorTest : EngineTest
{
    private const int MapSize = 60;

    protected ActorTest()
    {
        SampleTables.Load();
        const int cells = MapSize * MapSize;
        Navigation.Grid = new NavGrid(MapSize, MapSize, Enumerable.Repeat(true, cells), Enumerable.Repeat(1f, cells));
        CGameUtility.CreateNavPath();
        CGameManager.s_blInGameStart = true;
    }

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        CGameManager.s_blInGameStart = false;
        base.Dispose();
    }

    protected static Vector3 At(float x, float z) => new(x, 1, z);

    /// <summary>
    /// A single key at time 0 holds the bone still for the whole clip, so its x tells which clip
    /// plays: in Model, Stand gives 0 and Run gives 1.
    /// </summary>
    protected static Clip Holding(string name, float x) =>
        new()
        {
            Name = name,
            Length = 1,
            Tracks = [new BoneTrack("Bone", new Keyframes<Vector3>([0], [new Vector3(x, 0, 0)], Vector3.Lerp))],
        };

    protected static SceneObject Model(params string[] materials)
    {
        var model = new SceneObject("Model");
        _ = new SceneObject("Bone", model);
        var body = new SceneObject("Body", model);
        // All the materials sit on one renderer in the order of the arguments, which lets tests
        // address them by index.
        body.Add<MeshRenderer>().SharedMaterials = [.. materials.Select(name => new Material { Name = name })];
        body.Add<CMaterialFx>();
        string[] clips = ["Stand", "Run", "Attack_A", "PickUp", "Death"];
        model.Add(new ClipPlayer { Clips = [.. clips.Select((name, i) => Holding(name, i))] });
        return model;
    }

    /// <summary>
    /// Actors share id 7 unless told otherwise, so a test that needs several registered at once
    /// must pass ids. One frame has already passed on return.
    /// </summary>
    protected static Fighter Spawn(Vector3 position, uint id = 7, SceneObject? model = null)
    {
        var actor = new SceneObject("Actor").Add<Fighter>();
        actor.SetPosition(position);
        actor.EnterActor = new CEnterActor { CurHP = 10 };
        actor.InitActor(id.ToString(), "Fighter", "", EObjectBaseType.OT_ACTOR_MONSTER, false);
        actor.UpdateResource(model ?? Model("Skin"), "model", true);
        actor.InViewport = true;
        actor.MoveSpeed = 5;
        Step();
        return actor;
    }

    /// <summary>An actor that needs no table row.</summary>
    protected sealed class Fighter : CActorBase
    {
        public Material[] Materials => m_Resource!.FindBelow<Renderer>()!.Materials;

        public bool Swing(float speed) => PlayAttack(1, "Attack_A", speed);
    }
}
