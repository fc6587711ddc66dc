/*
 * Exercises shared variables, constants, references, instancers and lists by changing them and
 * comparing what their callbacks report. Callbacks add strings to a list, so the assertions check
 * order and count as well as content. A TestWorld stays open while the values are made and
 * changed.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class SharedVariableTests
{
    [Fact]
    public void A_change_is_announced_and_an_equal_value_is_not()
    {
        using var world = new TestWorld();
        List<string> heard = [];
        var moves = new SharedVariable<int>(3)
        {
            Changed = { now => heard.Add($"{now}") },
            ChangedWithHistory = { (now, before) => heard.Add($"{now} from {before}") },
        };

        moves.Value = 7;
        // Writing 7 again must stay silent. The expected list also fixes the order, with Changed
        // heard before ChangedWithHistory.
        moves.Value = 7;

        Assert.Equal(["7", "7 from 3"], heard);
    }

    [Fact]
    public void A_reference_writes_through_to_a_variable_or_instancer_but_never_to_a_constant_or_template()
    {
        using var world = new TestWorld();
        SharedVariable<int> variable = new(1), template = new(2);
        var constant = new SharedConstant<int>(3);
        var instancer = new Instancer<int> { template = template };

        // The += reads through the reference and then writes back. The instancer reads 2 from its
        // template but keeps 12 for itself, and the constant ignores the write and stays 3.
        foreach (var reference in new ValueReference<int>[] { variable, instancer, constant }) reference.Value += 10;

        Assert.Equal((11, 12, 2, 3), (variable.Value, instancer.Value, template.Value, constant.Value));
    }

    [Fact]
    public void A_list_announces_each_change_after_making_it()
    {
        using var world = new TestWorld();
        List<string> heard = [];
        // The initializer adds "a" before any callback is attached, so it is not heard.
        var list = new SharedList<string> { "a" };
        list.Added.Add(item => heard.Add($"+{item}{list.Count}"));
        list.Removed.Add(item => heard.Add($"-{item}{list.Count}"));
        list.Cleared.Add(() => heard.Add($"{list.Count}"));

        list.Add("b");
        // Replacing an item is announced as a removal and then an addition, both after the swap,
        // so the count is 2 each time.
        list[0] = "c";
        list.Remove("b");
        list.Clear();

        Assert.Equal(["+b2", "-a2", "+c2", "-b1", "0"], heard);
    }
}
