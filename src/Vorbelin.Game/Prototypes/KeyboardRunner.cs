namespace Vorbelin.Game;

/// <summary>Runs and jumps by the keys. It has no body: its <see cref="FloorFinder"/> keeps it out of the floor.</summary>
[Named("PlayerController")]
sealed class KeyboardRunner : Behaviour
{
    [Named("gravity")] public float Gravity { get; set; } = 20;
    [Named("speed")] public float TopSpeed { get; set; } = 8;
    [Named("acceleration")] public float Acceleration { get; set; } = 30;
    [Named("jumpHeight")] public float JumpSpeed { get; set; } = 12;

    Vector2 velocity;

    protected override void Frame()
    {
        var feet = Node.Get<FloorFinder>();
        var gain = Acceleration * Clock.Delta;
        velocity.X = float.Clamp(Input.Horizontal * TopSpeed, velocity.X - gain, velocity.X + gain);
        if (feet.IsGrounded) velocity.Y = Input.WasPressed(Control.Jump) ? JumpSpeed : 0;
        velocity.Y -= Gravity * Clock.Delta;
        feet.Move(velocity * Clock.Delta);
    }
}
