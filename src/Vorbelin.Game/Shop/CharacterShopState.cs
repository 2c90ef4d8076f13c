namespace Vorbelin.Game;

/// <summary>What the character shop last said, and which characters are paid for.</summary>
[Named("Shopping")]
sealed class CharacterShopState : ShopFeedback
{
    /// <summary>1 for each character that has been paid for.</summary>
    [NamedEach(
        "ADD_PlayerA_Purchase", "ADD_PlayerB_Purchase", "ADD_PlayerC_Purchase",
        "ADD_PlayerD_Purchase", "ADD_PlayerE_Purchase", "ADD_PlayerF_Purchase")]
    public int[] Purchases { get; set; } = new int[6];

    /// <summary>The same as the carousel reads it, from the shop's next frame on.</summary>
    [NamedEach("SelectA", "SelectB", "SelectC", "SelectD", "SelectE", "SelectF")]
    public bool[] Owned { get; } = new bool[6];
}
