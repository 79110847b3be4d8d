namespace Qel;

/// <summary>Rolls the credits along their own tilt, until the back key hides them.</summary>
public class ScrollStaff : Component
{
    public bool m_bIsScrolling;

    /// <summary>The distance of each frame, however long that takes.</summary>
    public float m_fSpeed;
    private float m_fRotaion;

    protected override void OnStart()
    {
        m_bIsScrolling = true;
        m_fRotaion = Transform.Angles.X;
    }

    protected override void OnUpdate()
    {
        if (m_bIsScrolling)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(m_fRotaion));
            Transform.Position += new Vector3(0, sin, cos) * m_fSpeed;
        }

        if (Input.WasReleased(Key.Escape) || Input.WasReleased(Key.Backspace))
            SetActive(false);
    }
}
