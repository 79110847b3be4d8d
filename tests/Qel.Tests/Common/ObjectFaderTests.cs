/*
 * Checks CObjectAlpha, which hides or fades an object that stands in the way of a line and brings
 * it back. The constructor builds a house with a cube for a wall and a separate sign listed as its
 * child object. The tests set On and then call OnGoingIn or OnGoingOut themselves, once for each
 * frame of the change, and ask Crosses and MayCross about lines near the cube.
 */
namespace Qel.Tests;

public class ObjectFaderTests : EngineTest
{
    private readonly SceneObject _sign;
    private readonly MeshRenderer _wall;
    private readonly CObjectAlpha _fader;

    public ObjectFaderTests()
    {
        _sign = new SceneObject("sign");
        var house = new SceneObject("house");
        _wall = house.Add(
            new MeshRenderer
            {
                Mesh = Shapes.Cube,
                Material = new Material { Color = Color.White },
            }
        );
        _fader = house.Add(new CObjectAlpha { m_ChildObjects = [_sign] });
        // One frame passes before a test starts to use the components added above.
        Step();
    }

    [Fact]
    public void HidesAtOnceButStaysHittableAndComesBack()
    {
        _fader.On = true;
        _fader.OnGoingIn();
        Assert.False(_wall.Enabled || _sign.IsActive);
        // The test adds no collider, so the fader has to supply this one, as large as the cube; it
        // keeps the wall hittable while its renderer is off.
        Assert.Equal(Vector3.One, _wall.Node.Require<BoxCollider>().Size);

        _fader.On = false;
        _fader.OnGoingOut();
        Assert.True(_wall.Enabled && _sign.IsActive);
        Assert.Equal(CObjectAlpha.EAlphaStep.AS_OUT, _fader.AlphaStep);
    }

    /// <summary>
    /// The cube reaches 0.5 to each side of its centre, so the last line, ending at -0.6, stops 0.1
    /// short of the face. The third lies between -0.2 and 0.2 and meets no face.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f, 0f, true)] // in through a face
    [InlineData(-2f, -2f, 2f, false)] // beside it all along
    [InlineData(-0.2f, 0.2f, 0f, false)] // inside all along, where its box alone would be in the way
    [InlineData(-2f, -0.6f, 0f, false)] // ending short of it
    public void CrossesOnlyALineThatPassesThroughItsFaces(float fromX, float toX, float toZ, bool crosses)
    {
        // The wall moves after the fader was set up, so the answer must come from where it stands
        // now.
        _wall.Transform.Position = new Vector3(10, 0, 0);
        Vector3 from = _wall.Transform.Position + new Vector3(fromX, 0.1f, 0);
        Vector3 to = _wall.Transform.Position + new Vector3(toX, 0.1f, toZ);
        Assert.Equal(crosses, _fader.Crosses(from, to));
    }

    /// <summary>
    /// At 1.2 to the side the line runs 0.7 from the face at 0.5: a reach of 0.8 covers that and
    /// 0.5 does not. A line through the cube needs no reach.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f, true)] // passing 0.7 beside a face, within the reach
    [InlineData(1.2f, 0.5f, false)] // beyond the reach
    [InlineData(0f, 0f, true)] // through it
    public void MayCrossALineThatPassesWithinAReachOfIt(float side, float reach, bool may)
    {
        _wall.Transform.Position = new Vector3(10, 0, 0);
        Vector3 from = _wall.Transform.Position + new Vector3(-3, 0, side);
        Vector3 to = _wall.Transform.Position + new Vector3(3, 0, side);
        Assert.Equal(may, _fader.MayCross(from, to, reach));
    }

    /// <summary>
    /// A tree casts its shadow from an unseen copy merged on its own. The copy stands apart here, so that a line
    /// through it alone would find it if the fader looked at it.
    /// </summary>
    [Fact]
    public void LeavesAShadowCopyToTheObjectThatItGoesWith()
    {
        var model = new SceneObject("model");
        new SceneObject("tree", model).Add(new MeshRenderer { Mesh = Shapes.Cube, Material = new Material() });
        var copy = new SceneObject("tree_Shadow", model);
        copy.Transform.Position = new Vector3(5, 0, 0);
        var shadow = copy.Add(
            new MeshRenderer
            {
                Mesh = Shapes.Cube,
                Material = new Material(),
                ShadowOnly = true,
            }
        );
        copy.Add<StaticScenery>();
        var fader = new SceneObject("fader").Add(
            new CObjectAlpha { m_ChildObjects = [model], m_blUseCenterPos = true }
        );
        Step();

        // This line meets only the copy at x = 5; the next one meets only the tree at the origin.
        Assert.False(fader.Crosses(new Vector3(3, 0.1f, 0), new Vector3(7, 0.1f, 0)));
        Assert.True(fader.Crosses(new Vector3(-2, 0.1f, 0), new Vector3(2, 0.1f, 0)));
        Assert.Null(copy.Get<BoxCollider>());
        // If the copy counted, the centre would lie halfway between the two, at x = 2.5.
        Assert.Equal(Vector3.Zero, fader.Position);

        fader.On = true;
        fader.OnGoingIn();
        Assert.DoesNotContain(Renderer.All, renderer => renderer.ShadowOnly);

        fader.On = false;
        fader.OnGoingOut();
        // The shadow comes back as a static renderer other than the one added above, so a
        // reference to the first must not be kept as the one that is drawn.
        var drawn = Assert.Single(Renderer.All, renderer => renderer.ShadowOnly);
        Assert.NotSame(shadow, drawn);
        Assert.True(drawn is MeshRenderer { IsStatic: true });
    }

    [Fact]
    public void AFadeThatIsTurnedRoundRestoresTheMaterial()
    {
        _fader.m_eAlphaType = CObjectAlpha.EAlphaType.AT_ALPHA;
        _fader.On = true;
        // Three calls bring the wall to half its opacity, so the fade is turned round midway and
        // not from its end.
        for (var frame = 0; frame < 3; frame++)
            _fader.OnGoingIn();
        Assert.Equal(0.5f, _wall.Material!.Color.A, 0.01f);

        _fader.On = false;
        for (var frame = 0; frame < 4; frame++)
            _fader.OnGoingOut();
        // Full opacity is not enough: the material's "_Mode" must be 0 again too, and the fader
        // turns itself off once it is done.
        Assert.Equal((1f, 0f), (_wall.Material.Color.A, _wall.Material.GetFloat("_Mode")));
        Assert.False(_fader.Enabled);
    }
}
