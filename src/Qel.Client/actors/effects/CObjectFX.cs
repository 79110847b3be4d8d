namespace Qel;

/// <summary>Lists the pieces of a map object's model that are switched with its state.</summary>
public sealed class CObjectFX : Component
{
    /// <summary>Shown while the object is available.</summary>
    public SceneObject[] m_arrActive = [];

    /// <summary>Loop while the object is available.</summary>
    public ParticleEmitter[] m_arrActiveParticleSystem = [];

    /// <summary>Shown while the object is not available.</summary>
    public SceneObject[] m_arrDisable = [];

    /// <summary>Shown while an interaction object is on.</summary>
    public SceneObject[] m_arrOn = [];

    /// <summary>Shown while an interaction object is off.</summary>
    public SceneObject[] m_arrOFF = [];
}
