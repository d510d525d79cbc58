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

    public static int Pickaxes => SaveGame.Get<IceStatueSave>().m_NumberOfPickaxe;

    public static void CarvePart(Player player)
    {
        var carved = Carved;
        player.Repeat(() => Hit(player), until: () => Carved > carved, within: 5);
    }

    /// <summary>Uses up the pickaxes, a part for each, and waits for each part's popup to come and go.</summary>
    public static void CarveAll(Player player)
    {
        while (Pickaxes > 0)
        {
            player.Step($"Carve part {Carved + 1}");
            CarvePart(player);
            player.WaitUntil(() => WindowEnum.Popup_IceStatue.IsOpen);
            player.WaitUntil(() => !WindowEnum.Popup_IceStatue.IsOpen);
        }
    }
}
