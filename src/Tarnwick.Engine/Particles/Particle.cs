namespace Tarnwick.Engine.Particles;

/// <summary>One live particle, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Spin;
    public float Angle;
    public float Size;
}
