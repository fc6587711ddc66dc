using Skeinwork.Content;

namespace Skeinwork.Tests.ContentTests;

public sealed class PinGlideTests
{
    // Frames of 0.03 s against steps of 0.02 s: every frame falls between two steps.
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.00005f, false)]
    public void A_pin_is_shown_between_the_places_of_its_last_two_steps_unless_it_only_creeps(float eachStep, bool glides)
    {
        using var world = new TestWorld { FrameTime = 0.03f };
        var model = new SceneObject("Model") { new PinGlide() };
        world.Add(new SceneObject("Pin") { model, new Creep { By = new(eachStep, 0, 0) } });
        world.RunFrames();

        for (int frame = 0; frame < 6; frame++)
        {
            world.RunFrames();
            var shift = model.Transform.LocalPosition;
            Assert.True((shift != Vector3.Zero) == glides, $"Frame {frame} shows the model at {shift}.");
        }
    }

    /// <summary>Moves the pin in each step, after the glide has noted where the step found it.</summary>
    sealed class Creep : Component
    {
        public Vector3 By;

        public override int ExecutionOrder => 1;

        protected override void EachPhysicsStep() => Transform.Position += By;
    }
}
