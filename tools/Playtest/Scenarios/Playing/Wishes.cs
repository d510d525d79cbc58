namespace Playtest.Scenarios;

/// <summary>The toyset's wishes, as a player who wants gems sees them.</summary>
internal static class Wishes
{
    /// <summary>A wish's gems fly to the wallet a few seconds after it is granted.</summary>
    private const float Payday = 6;

    private static int Wallet => CrystalGemsManager.Instance.CurrentAmountOfGems;

    /// <summary>Waits for a wish whose decoration stands in the toyset, and grants it.</summary>
    /// <returns>Whether it paid, which it does not if the wish ran out on the way.</returns>
    public static bool GrantOne(Player player, string occasion)
    {
        player.Step($"A free wish {occasion}");
        player.WaitUntil(() => !WindowEnum.ObjectiveCompletePopup.IsOpen);
        player.Wheel(-12);
        var wish = player.WaitFor<CharacterBubble>(
            slot =>
                slot.MySpawnedBubble is { CurrentState: BubbleState.Showing, IsEnding: false }
                && slot.m_CurrentDecoration != null,
            within: 90
        );
        player.Wait(1);

        player.Step($"Grant it {occasion}");
        var (bubble, decoration) = (wish.MySpawnedBubble!, wish.m_CurrentDecoration!);
        var character = wish.Node.FindInParents<Character>()!;
        player.Repeat(() => player.Tap(character), until: () => InputManager.Instance.SelectedCharacter == character);
        player.Wheel(-12);
        player.Tap(decoration);
        var gems = Wallet;
        player.WaitUntil(() => bubble == null);
        for (var waited = 0f; waited < Payday && Wallet <= gems; waited += 0.1f)
            player.Wait(0.1f);
        return Wallet > gems;
    }
}
