namespace Glimmerkeep.Content.Cast;

/// <summary>Words for posing a figure, in degrees and the way a director would say it.</summary>
internal static class Posing
{
    extension(Pose pose)
    {
        public Pose RightArm(float forward = 0, float outward = 0, float bend = 0) =>
            pose.Turn(Joints.RightArm, x: -forward, z: outward).Turn(Joints.RightForearm, x: -bend);

        public Pose LeftArm(float forward = 0, float outward = 0, float bend = 0) =>
            pose.Turn(Joints.LeftArm, x: -forward, z: -outward).Turn(Joints.LeftForearm, x: -bend);

        public Pose Arms(float forward = 0, float outward = 0, float bend = 0) =>
            pose.RightArm(forward, outward, bend).LeftArm(forward, outward, bend);

        public Pose Legs(float forward = 0, float apart = 0) =>
            pose.Turn(Joints.RightLeg, x: -forward, z: apart).Turn(Joints.LeftLeg, x: -forward, z: -apart);

        /// <summary>Bows from the waist.</summary>
        public Pose Lean(float forward = 0, float right = 0, float twist = 0) =>
            pose.Turn(Joints.Torso, forward, twist, -right);

        public Pose Look(float up = 0, float right = 0, float tilt = 0) => pose.Turn(Joints.Head, -up, right, -tilt);

        /// <summary>Carries the whole figure away from where it stands.</summary>
        public Pose Shift(float up = 0, float forward = 0, float right = 0) =>
            pose.Move(Joints.Rig, right, up, forward);

        public Pose Spin(float degrees) => pose.Turn(Joints.Rig, y: degrees);

        public Pose Squash(float height) => pose.Squash(Joints.Rig, height);

        /// <summary>Legs out in front, with the skirt laid flat over them.</summary>
        public Pose Seated() =>
            pose.Legs(forward: 78, apart: 6)
                .Turn(Joints.Skirt, x: -66)
                .Stretch(Joints.Skirt, 0.9f, 0.85f, 0.5f)
                .Turn(Joints.Tail, y: -80);
    }

    extension(Clip clip)
    {
        /// <summary>An open, laughing mouth.</summary>
        public Clip Laughing(float from = 0, float until = float.PositiveInfinity) =>
            clip.Swap(Joints.Smile, Joints.Laugh, from, until);

        public Clip Gasping(float from = 0, float until = float.PositiveInfinity) =>
            clip.Swap(Joints.Smile, Joints.Gasp, from, until);

        /// <summary>Eyes shut with joy.</summary>
        public Clip Beaming(float from = 0, float until = float.PositiveInfinity) =>
            clip.Swap(Joints.Eyes, Joints.HappyEyes, from, until);

        public Clip Dozing(float from = 0, float until = float.PositiveInfinity) =>
            clip.Swap(Joints.Eyes, Joints.SleepyEyes, from, until);

        /// <summary>Hair, ears and tail that lag behind a movement with this beat.</summary>
        public Clip Bobbing(float period, float amount = 1) =>
            clip.Turn(Joints.Tuft, x: Curve.Wave(3 * amount, period, -0.2f), z: Curve.Wave(2 * amount, period, 0.1f))
                .Turn(Joints.Tail, y: Curve.Wave(14 * amount, period, -0.15f));

        private Clip Swap(string usual, string instead, float from, float until) =>
            clip.Hide(usual, from, until).Show(instead, from, until);
    }
}
