using Glimmerkeep.Content.Toysets;
using KGM.Tutorial;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>Glimmerkeep's three tutorials, which stand where the camera looks during the first.</summary>
internal static class KeepTutorials
{
    public static Node Build() =>
        new Node("Tutorials")
            .At(CameraRig.CloseUpOf(KeepPlan.Throne + new Vector3(0.7f, 0.35f, -0.4f)))
            .With(new RequestTutorial(), new DiaryTutorial(), new DecorationTutorial());
}
