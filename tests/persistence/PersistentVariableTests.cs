/*
 * Checks when persistent variables save, reload and announce their values, for single values,
 * lists and lists of colour lists. Number and Numbers create a new object with the same guid on
 * each call, so two objects stand for one saved value, and their handlers write to heard in
 * calling order. A TestMachine keeps the files, so a second TestWorld on it acts as a restart.
 */
using PersistentSO;

namespace Skeinwork.Tests.PersistenceTests;

public sealed class PersistentVariableTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// OnChanged is called before OnChangedHistory, so each assignment adds a pair such as "5" and
    /// "3&gt;5".
    /// </summary>
    PersistentIntVariable Number() => new()
    {
        guid = new(0, 0, 0, 1),
        initialValue = 3,
        OnChanged = { now => heard.Add($"{now}") },
        OnChangedHistory = { (old, now) => heard.Add($"{old}>{now}") },
    };

    PersistentIntListVariable Numbers() =>
        new() { guid = new(0, 0, 0, 2), initialValue = [1], OnChanged = { items => heard.Add(string.Concat(items)) } };

    [Fact]
    public void Every_assignment_is_announced_and_survives_a_restart()
    {
        var machine = new TestMachine();
        using (new TestWorld(machine))
        {
            var number = Number();
            number.Value = 5;
            number.Value = 5;
        }

        // Both objects made below are new and find the 5 in the file. Announcing without a change
        // gives "5>5", and Reset gives "5>3".
        using var restarted = new TestWorld(machine);
        Number().OnVariableValueChanged();
        Number().Reset();

        Assert.Equal(["5", "3>5", "5", "5>5", "5", "5>5", "3", "5>3"], heard);
    }

    [Fact]
    public void Every_kind_of_value_comes_back_from_its_file_to_a_listener()
    {
        using var world = new TestWorld();
        // All the checks share this id, so each one overwrites the file of the one before. The
        // name is written in full because System has a Guid too.
        var id = new PersistentSO.Guid(0, 0, 0, 9);
        Color teal = new(0, 0.5f, 0.6f, 0.1f);
        Check(new PersistentFloatVariableListener { variable = new PersistentFloatVariable { guid = id } }, 0.1f);
        Check(new PersistentStringVariableListener { variable = new PersistentStringVariable { guid = id } }, "\"é\"\n");
        Check(new PersistentVector2VariableListener { variable = new PersistentVector2Variable { guid = id } }, new(1, -2.5f));
        Check(new PersistentVector3VariableListener { variable = new PersistentVector3Variable { guid = id } }, new(1, 2, 1e-9f));
        Check(new PersistentColorListener { variable = new PersistentColor { guid = id } }, teal);
        Check(new PersistentListVariableListener<bool> { variable = new PersistentBoolListVariable { guid = id } }, [true, false]);
        Check(new PersistentListVariableListener<Color> { variable = new PersistentColorList { guid = id } }, [teal]);

        // The value is saved past the variable, so the listener can only get it from the file.
        // Assert.Single also shows that adding the listener forwards nothing by itself.
        void Check<T>(PersistentVariableListener<T> listener, T value)
        {
            List<T> forwarded = [];
            PersistentSOHelper.Save(id.ToHexString(), value);
            listener.OnChanged.Add(forwarded.Add);
            world.Add(listener).TriggerOnChanged();
            Assert.Equal(value, Assert.Single(forwarded));
        }
    }

    [Fact]
    public void A_handler_that_assigns_again_finishes_before_the_outer_history()
    {
        using var world = new TestWorld();
        var number = Number();
        // Assigning 12 calls this handler, whose own assignment runs to its end, "10" and "12>10",
        // before the outer history is told. That one then reports the value as it now stands,
        // "3>10" and not "3>12". The nested 10 is not above 10, which ends the recursion.
        number.OnChanged.Add(now =>
        {
            if (now > 10) number.Value = 10;
        });

        number.Value = 12;

        Assert.Equal(["12", "10", "12>10", "3>10"], heard);
    }

    [Fact]
    public void Only_a_stale_variable_goes_to_its_file()
    {
        using var world = new TestWorld();
        var numbers = Numbers();
        // Changes the list in memory without an assignment, so nothing is saved. It stays visible
        // until Setup makes the variable read again, and with the file gone that gives the initial
        // [1], which the added 2 has not touched.
        numbers.Value.Add(2);
        PersistentSOHelper.ClearAll();
        Assert.Equal([1, 2], numbers.Value);

        numbers.Setup();
        Assert.Equal([1], numbers.Value);
    }

    [Fact]
    public void Each_list_operation_is_one_assignment_even_when_it_changes_nothing()
    {
        using var world = new TestWorld();
        var numbers = Numbers();

        // AddRange announces once per item, "12" and then "122". AddOrChange replaces the first
        // match, turning 1223 into 1423, and appends if there is none.
        numbers.AddRange([2, 2]);
        numbers.AddUnique(2);
        numbers.AddUnique(3);
        numbers.AddOrChange(4, item => item == 2);
        numbers.AddOrChange(5, item => item == 9);
        numbers.Remove(9);
        numbers.Remove(4);
        numbers.SetItem(0, 7);
        numbers.SetValue([8]);
        numbers.Reset();

        Assert.Equal(["12", "122", "122", "1223", "1423", "14235", "14235", "1235", "7235", "8", "1"], heard);
    }

    [Fact]
    public void A_failed_list_operation_changes_and_announces_nothing()
    {
        using var world = new TestWorld();
        var numbers = Numbers();

        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.SetItem(1, 7));
        // The list must not change before its file is written, or the failed Add would leave a 2
        // in memory that was not saved.
        world.Machine.Files.ReadOnly = true;
        Assert.Throws<IOException>(() => numbers.Add(2));

        Assert.Equal([1], numbers.Value);
        Assert.Empty(heard);
    }

    [Fact]
    public void Themes_are_compared_by_colour_and_never_share_storage_with_the_initial_ones()
    {
        using var world = new TestWorld();
        var themes = new PersistentColorListList { guid = new(0, 0, 0, 1), initialValue = [new() { ColorList = [Color.White] }] };
        // Empties the list it is handed. The variable must still contain white afterwards, so
        // handlers do not get the stored list itself.
        themes.OnChanged.Add(items => items[0].ColorList.Clear());

        themes.Reset();
        Assert.True(themes.Contains(new() { ColorList = [Color.White] }));
        // An empty file makes the variable fall back to its initial value, a second way besides
        // Reset in which it could end up sharing the initial lists.
        world.Machine.Files.Contents[PersistentSOHelper.GetSavePath(themes.SaveKey)] = [];
        themes.Setup();
        themes.Value[0].ColorList.Clear();

        Assert.Equal([Color.White], themes.InitialValue[0].ColorList);
    }
}
