namespace Diorama.Navigation.Planning;

/// <summary>How a walker gets to a waypoint.</summary>
internal enum Leg
{
    Floor,
    Link,

    /// <summary>From the end of one link to the start of the next, with no floor to turn off onto.</summary>
    Landing,
}
