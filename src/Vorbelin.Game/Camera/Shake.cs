namespace Vorbelin.Game;

/// <summary>Jolts an object about the pose in which the shake found it, a little less on every frame.</summary>
sealed class Shake(Node shaken, float intensity = Shake.Slight, float decay = Shake.UsualDecay)
{
    public const float Slight = 0.03f;
    public const float UsualDecay = 0.002f;

    const float TurnShare = 0.2f;

    readonly Vector3 position = shaken.Position;
    readonly Quaternion rotation = shaken.Rotation;

    public bool IsOver => intensity <= 0;

    public void Step(Dice dice)
    {
        if (IsOver) return;

        shaken.Position = position + dice.InsideUnitSphere() * intensity;
        shaken.Rotation = rotation + new Quaternion(Jolt(dice), Jolt(dice), Jolt(dice), Jolt(dice));
        intensity -= decay;
    }

    /// <summary>Takes the tilt out again. A rig moves its camera back, but never turns it.</summary>
    public void Straighten() => shaken.Rotation = rotation;

    float Jolt(Dice dice) => dice.Between(-intensity, intensity) * TurnShare;
}
