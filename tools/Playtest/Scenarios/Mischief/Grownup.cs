using Glimmerkeep.Content.Tables;

namespace Playtest.Scenarios;

/// <summary>Takes over a game in any state, and finds the way back to ordinary play.</summary>
internal sealed class Grownup(Player player)
{
    private const float Patience = 400;

    /// <summary>The buttons that lead towards a toyset, the foremost first.</summary>
    private static readonly string[] WaysOut =
    [
        "No",
        "Validate",
        "Close",
        "Exit",
        "Resume",
        "Done",
        "Pause",
        "HUD_WatchTower/Back",
        "TitleWindow/Play",
        "ToySetSelectorWindow/Glimmerkeep",
    ];

    private CharacterBubble? served;

    private static bool IsDressingUp =>
        Scene.All<ToysetManager>().Any(toyset => toyset.CurrentState == ToysetManager.InteractionState.Dressup);

    // A wish that fails keeps its decoration until its bubble has gone.
    private bool IsWishGranted =>
        served != null && served.MySpawnedBubble is { IsEnding: true } && served.m_CurrentDecoration == null;

    public void GrantAWish()
    {
        player.Resize(1280, 720);
        player.Repeat(Proceed, until: () => IsWishGranted, Patience);
    }

    private void Proceed()
    {
        if (Array.Find(WaysOut, button => player.CanPress(button)) is { } way)
            Poke(way);
        else if (WindowEnum.TutorialWindow.IsOpen)
            new Pupil(player).Obey();
        else if (ActiveScene.Is(SceneEnum.IceStatue) || IsDressingUp)
            player.Back();
        else if (ActiveScene.IsToyset && player.CanPress("HudWindow/Diary"))
            Serve();
        player.Wait(0.3f);
    }

    /// <summary>Nobody wishes for what is in the bin, so the free decoration may have to come back.</summary>
    private void Furnish()
    {
        var toyset = ToysetManager.Instance;
        var wares = Wares.Of(toyset.CurrentToysetType);
        if (wares.Any(ware => ware.IsWishedFor && toyset.IsDecorationPlaced(ware.Id)))
            return;
        var (decorator, gift) = (new Decorator(player), wares[0].Id);
        decorator.Open();
        decorator.Place(gift, Decorator.FreePlaces.First(place => place.m_DroppableDecors.Contains(gift)));
        decorator.Close();
    }

    private void Serve()
    {
        Furnish();
        player.Wheel(-12);
        var wish = Scene
            .All<CharacterBubble>()
            .FirstOrDefault(slot => slot.Shows(slot.CurrentRequestId) && slot.m_CurrentDecoration != null);
        if (wish == null)
            return;
        served = wish;
        var character = wish.Node.Get<Character>();
        if (InputManager.Instance.SelectedCharacter != character)
            Poke(player.CanPress(character) ? character : (Target)"Indicator/Badge");
        else
            Poke(
                player.CanPress(wish.m_CurrentDecoration!) ? Clear(wish.m_CurrentDecoration!) : (Target)"Arrow/Follow"
            );
    }

    /// <summary>A part of it in front of which nobody stands, since a tap on them would choose them instead.</summary>
    private Target Clear(InteractableDecoration decoration)
    {
        var bounds = decoration
            .Node.AllInChildren<Collider>()
            .Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        foreach (var height in (float[])[0, 0.3f, 0.6f, 0.9f])
        {
            Target part = bounds.Center + Vector3.Up * bounds.Extents.Y * height;
            if (player.CanPress(part) && !IsAnyoneAt(player.PixelToPress(part)))
                return part;
        }
        return decoration;
    }

    private static bool IsAnyoneAt(Vector2 pixel) =>
        Cast.RayAll(Camera.Main!.RayThrough(pixel), Camera.Main.Far, InputManager.Instance.m_RaycastMaskCharacter)
            .Exists(hit => hit.Node.Find<Character>() != InputManager.Instance.SelectedCharacter);

    /// <summary>Taps where it is now, since it may be on its way out.</summary>
    private void Poke(Target target)
    {
        if (player.CanPress(target))
            player.Tap(player.PixelToPress(target));
    }
}
