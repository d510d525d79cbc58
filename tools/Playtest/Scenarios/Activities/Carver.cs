namespace Playtest.Scenarios.Activities;

/// <summary>Someone with a pickaxe in front of the statue.</summary>
internal static class Carver
{
    public static int Carved => SaveGame.Get<IceStatueSave>().m_ActivatedParts.Count(isCarved => isCarved);

    public static void Hit(Player player)
    {
        player.Tap(Target.OnScreen(0.5f, 0.55f));
        player.Wait(0.2f);
    }

    public static void CarvePart(Player player)
    {
        var carved = Carved;
        player.Repeat(() => Hit(player), until: () => Carved > carved, within: 5);
    }
}
