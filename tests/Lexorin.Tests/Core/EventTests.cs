/*
 * Pins what EventHandler does when listeners come and go while an event is being pushed. Listeners
 * write to mHeard, whose order is the result.
 */
namespace Lexorin.Tests.Core;

public sealed class EventTests
{
    private readonly EventHandler mBus = new();
    private readonly List<string> mHeard = [];

    [Fact]
    public void A_listener_that_leaves_during_a_push_does_not_make_the_next_miss_it()
    {
        void Once(GameEvent _)
        {
            mHeard.Add("once");
            mBus.UnRegisterEvent(1, Once);
        }

        mBus.RegisterEvent(1, Once);
        mBus.RegisterEvent(1, Hear);
        mBus.PushEvent(1, "a");
        mBus.PushEvent(1, "b");
        Assert.Equal(["once", "a", "b"], mHeard);
    }

    [Fact]
    public void A_push_follows_the_live_list()
    {
        // One UnRegisterEvent must silence Hear although it was registered twice, and the listener
        // added during the push must still hear that same push.
        mBus.RegisterEvent(1, _ =>
        {
            mBus.UnRegisterEvent(1, Hear);
            mBus.RegisterEvent(1, _ => mHeard.Add("added"));
        });
        mBus.RegisterEvent(1, Hear);
        mBus.RegisterEvent(1, Hear);
        mBus.PushEvent(1, "removed");
        Assert.Equal(["added"], mHeard);
    }

    private void Hear(GameEvent gameEvent) => mHeard.Add(gameEvent.GetParameter<string>(0));
}
