namespace Vorbelin.Game;

/// <summary>How pickups and followers fly: straight at the target and at one speed, with no slowing down.</summary>
static class Flight
{
    const float HudDepth = -80;

    public static void StepToward(this Node node, Node target, float distance) =>
        node.Position += (target.Position - node.Position).Direction * distance;

    /// <summary>Brings it in front of the level, to where the anchors of the HUD lie.</summary>
    public static void LiftToHud(this Node node) => node.Position = node.Position with { Z = HudDepth };
}
