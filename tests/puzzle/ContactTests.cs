using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Drives the contact code without physics: a test calls the enter, stay and exit handlers itself,
/// and the test world supplies the clock between the calls. Contacts and relay periods are both
/// timed, so the seconds run on the world decide each result. xUnit makes a new instance for each
/// test, so no contact carries over from one world to the next.
/// </summary>
public sealed class ContactTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_touch_is_remembered_for_one_period_whatever_the_exits_say()
    {
        var (checker, volume) = (world.Add(new TriggerChecker()), world.Add(new CollisionBox()));
        checker.OnEnterTrigger(volume);
        checker.OnExitTrigger(volume);
        // The exit clears the contact at once, yet the touch counts until 1.1 seconds have passed.
        world.Run(0.9f);
        Assert.Equal((true, false), (checker.IsTriggering, checker.HasContacts));

        world.Run(0.2f);
        Assert.Equal((false, true), (checker.IsTriggering, checker.HasTriggeredAny));
    }

    [Fact]
    public void An_object_is_one_contact_until_it_times_out_or_is_ignored()
    {
        var (checker, first) = (world.Add(new TriggerChecker()), world.Add(new CollisionBox()));
        var second = first.SceneObject.Add(new CollisionBox());
        checker.OnEnterTrigger(first);
        checker.OnEnterTrigger(second);
        Assert.Equal(1, checker.ContactCount);
        world.Run(1.1f);
        Assert.Equal(0, checker.ContactCount);

        // Both boxes sit on one scene object, so ignoring it drops the contact made here and also
        // turns away the other box.
        checker.OnStayTrigger(first);
        checker.AddIgnoreSceneObject(first.SceneObject);
        checker.OnStayTrigger(second);
        Assert.Equal(0, checker.ContactCount);
    }

    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0.25f, 1)] // The stranger uses up the first period.
    public void A_relay_passes_on_only_what_it_accepts(bool oneShot, float period, int passed)
    {
        int heard = 0;
        var relay = world.Add(new InteractableWithTag { tags = ["Rope"], oneShotCollision = oneShot, contactPeriod = period });
        relay.OnVolumeStayed.Add(_ => heard++);
        var (stranger, rope) = (world.Add(new CollisionBox()), world.Add(new CollisionBox()));
        rope.SceneObject.Tag = "Rope";
        // Touches come 0.1 seconds apart. With a period of 0.25 the stranger starts it at 0, the
        // ropes at 0.1 and 0.2 fall inside, and only the one at 0.3 is heard.
        foreach (var volume in (CollisionBox[])[stranger, rope, rope, rope])
        {
            relay.AtTriggerStay(volume);
            world.Run(0.1f);
        }
        Assert.Equal(passed, heard);
    }
}
