using Glimmerkeep.Content.Toysets;
using KGM.Tutorial;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>Glimmerkeep's three tutorials, which stand where the camera looks during the first.</summary>
internal static class KeepTutorials
{
    public static Node Build() =>
        new Node("Tutorials")
            .At(KeepPlan.Throne + new Vector3(0.4f, 0.3f, -0.8f))
            .With(new RequestTutorial(), new DiaryTutorial(), new DecorationTutorial());
}
