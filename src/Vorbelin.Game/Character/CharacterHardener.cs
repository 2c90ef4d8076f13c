namespace Vorbelin.Game;

/// <summary>Makes the character solid again.</summary>
[Named("coll")]
sealed class CharacterHardener() : ContactSwitch(Cue.PlayerEnters)
{
    protected override void Act() => Stage.Find(Names.Character)?.Get<Collider>().IsTrigger = false;
}
