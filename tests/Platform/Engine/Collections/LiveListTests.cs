/*
 * Checks the order of a LiveList and what a walk visits when members come and go during it. A
 * random test compares it with a plain List, and two fixed cases pin down the rule for walks:
 * whoever was a member at the start gets one turn, and later arrivals wait for the next walk.
 */
using CsCheck;

namespace Corvane.Engine.Tests;

public sealed class LiveListTests
{
    private static readonly string[] s_Names = ["a", "b", "c", "d", "e"];

    [Fact]
    public void Members_keep_the_order_they_were_last_added_in()
    {
        // Each step names an item: a member leaves, any other joins.
        Gen.Int[0, s_Names.Length - 1].Array[0, 40].Sample(steps =>
        {
            var list = new LiveList<string>();
            List<string> expected = [];
            foreach (string name in steps.Select(step => s_Names[step]))
            {
                // Remove tells whether the name was a member, so the model list decides which
                // operation the LiveList gets.
                if (expected.Remove(name))
                {
                    list.Remove(name);
                }
                else
                {
                    expected.Add(name);
                    list.Add(name);
                }
            }

            Assert.Equal(expected, Walk(list));
            Assert.Equal(expected.Count, list.Count);
        });
    }

    [Fact]
    public void A_member_that_leaves_and_comes_back_during_a_walk_has_its_turn_once_and_then_goes_last()
    {
        var list = new LiveList<string>();
        foreach (string name in "abc".Select(letter => $"{letter}")) list.Add(name);
        List<string> visited = [];

        foreach (string name in list)
        {
            visited.Add(name);
            if (name != "a") continue;

            // c returns before its turn and is still visited; a has had its turn and is not
            // visited again; d is new and waits. The re-adding shows only in the order of the next
            // walk.
            list.Remove("c");
            list.Add("c");
            list.Remove("a");
            list.Add("a");
            list.Add("d");
        }

        Assert.Equal(["a", "b", "c"], visited);
        Assert.Equal(["b", "c", "a", "d"], Walk(list));
    }

    [Fact]
    public void A_member_that_left_before_a_walk_and_comes_back_during_it_waits_for_the_next_walk()
    {
        var list = new LiveList<string>();
        foreach (string name in "abc".Select(letter => $"{letter}")) list.Add(name);
        list.Remove("b");
        List<string> visited = [];

        foreach (string name in list)
        {
            visited.Add(name);
            // Unlike c in the test above, b was no member when this walk began, so it is not
            // visited.
            if (name == "a") list.Add("b");
        }

        Assert.Equal(["a", "c"], visited);
        Assert.Equal(["a", "c", "b"], Walk(list));
    }

    private static List<string> Walk(LiveList<string> list)
    {
        List<string> visited = [];
        foreach (string name in list) visited.Add(name);
        return visited;
    }
}
