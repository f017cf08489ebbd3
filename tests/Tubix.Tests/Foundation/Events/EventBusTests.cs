/*
 * Pins down the dispatch rules of EventMgr: which handlers a raise reaches, in what order, and
 * what happens when the list changes or a handler throws. Handlers append to _heard, so a test
 * reads the order of calls from that list. The bus is static, and each test opens a TestHost
 * before adding handlers.
 */
using Tubix.Game.Foundation.Events;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Events;

public sealed class EventBusTests
{
    private const string Name = "event";

    private readonly List<string> _heard = [];

    [Fact]
    public void A_raise_runs_the_handlers_of_its_name_and_argument_count_in_order()
    {
        using var host = new TestHost();
        EventMgr.Add<int>(Name, number => _heard.Add($"first {number}"));
        EventMgr.Add(Name, First);
        EventMgr.Add<int>("Event", number => _heard.Add("another name"));
        EventMgr.Add<int, bool>(Name, (number, flag) => _heard.Add($"pair {number} {flag}"));
        EventMgr.Add<int>(Name, number => _heard.Add($"second {number}"));

        EventMgr.Trigger(Name, 7);
        EventMgr.Trigger(Name, 8, true);
        EventMgr.Trigger("unheard");

        Assert.Equal(["first 7", "second 7", "pair 8 True"], _heard);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_takes_both_but_no_other_receivers()
    {
        using var host = new TestHost();
        // Delegates are equal when both method and target match, so removing First of this
        // instance must leave the one bound to the other instance.
        var other = new EventBusTests();
        EventMgr.Add(Name, First);
        EventMgr.Add(Name, other.First);
        EventMgr.Add(Name, First);
        EventMgr.Trigger(Name);

        EventMgr.Remove(Name, First);
        EventMgr.Trigger(Name);

        Assert.Equal((2, 2), (_heard.Count, other._heard.Count));
    }

    [Fact]
    public void A_handler_added_during_a_raise_is_reached_and_one_that_removes_itself_makes_the_next_miss_it()
    {
        using var host = new TestHost();
        EventMgr.Add(Name, Once);
        EventMgr.Add(Name, First);

        EventMgr.Trigger(Name);
        // Once removes itself at index 0, First slides into that place, and the raise goes on at
        // index 1, where the new handler now stands. First is therefore skipped in this raise and
        // heard in the next.
        Assert.Equal(["late"], _heard);

        EventMgr.Trigger(Name);
        Assert.Equal(["late", "first", "late"], _heard);

        void Once()
        {
            EventMgr.Remove(Name, Once);
            EventMgr.Add(Name, () => _heard.Add("late"));
        }
    }

    [Fact]
    public void A_throwing_handler_ends_the_raise_and_reaches_the_caller()
    {
        using var host = new TestHost();
        EventMgr.Add(Name, () => throw new InvalidOperationException());
        EventMgr.Add(Name, First);

        Assert.Throws<InvalidOperationException>(() => EventMgr.Trigger(Name));
        Assert.Empty(_heard);
    }

    private void First() => _heard.Add("first");
}
