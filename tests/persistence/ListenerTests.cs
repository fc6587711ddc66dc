/*
 * Checks that listeners pass on a variable's value at creation, enabling and start, and on changes
 * while they are enabled, and that callbacks, conditions and setters work on the variable they are
 * given. Handlers append to the heard list in the order they are called, and the tests compare the
 * joined text, so a missing, extra or misplaced call shows up.
 */
using PersistentSO;
using Velmora.Observables;

namespace Skeinwork.Tests.PersistenceTests;

public sealed class ListenerTests
{
    /// <summary>
    /// Starts empty for each row, because xUnit creates a new instance of the class for every test
    /// case.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// In the first row creation, enabling and start give three times "False no", the change to
    /// true gives "True yes", and the change back goes unheard while disabled until enabling again
    /// repeats the current value. In the second row the change to true is ignored as well, so the
    /// fourth entry comes from enabling.
    /// </summary>
    [Theory]
    [InlineData(true, false, "False no|False no|False no|True yes|False no")]
    [InlineData(true, true, "False no|False no|False no|False no")]
    [InlineData(false, false, "True yes")]
    public void A_saved_flag_is_forwarded_at_the_flagged_moments_and_on_changes_while_enabled(bool triggers, bool deaf, string expected)
    {
        using var world = new TestWorld();
        var flag = new PersistentBoolVariable { guid = new(0, 0, 0, 1) };
        // OnTrue and OnFalse extend the last entry, so they rely on OnChanged being called first;
        // on an empty list the index would throw.
        var listener = world.Add(new PersistentBoolVariableListener
        {
            variable = flag,
            triggerOnCreation = triggers,
            triggerWhenEnabled = triggers,
            triggerOnStart = triggers,
            dontListenChanges = deaf,
            OnChanged = { value => heard.Add($"{value}") },
            OnTrue = { () => heard[^1] += " yes" },
            OnFalse = { () => heard[^1] += " no" },
        });
        world.RunFrames();

        flag.Value = true;
        listener.Disable();
        flag.Value = false;
        listener.Enable();

        Assert.Equal(expected, string.Join('|', heard));
    }

    [Fact]
    public void Saved_values_answer_on_request()
    {
        using var world = new TestWorld();
        // Initializers run in the order written, so the guid that names the saved file is set
        // before Value is assigned.
        var coins = new PersistentFloatVariable { guid = new(0, 0, 0, 1), initialValue = 2, Value = 7 };
        var flag = new PersistentBoolVariable { guid = new(0, 0, 0, 2), initialValue = true };
        List<float> values = [];
        var asker = new PersistentFloatCallbackDelegate { OnInvoke = { values.Add }, OnInvokeInitialValue = { values.Add } };

        // Without a variable nothing is passed on, which is why values holds just the 7 and the
        // initial 2 from the second call.
        asker.Invoke();
        asker.variable = coins;
        asker.Invoke();

        Assert.Equal([7, 2], values);
        Assert.True(new PersistentBoolCompareCondition { variable = flag }.Call());
        Assert.False(new PersistentBoolCompareCondition { variable = flag, comparedValue = false }.Call());
    }

    [Theory]
    [InlineData(ObservableVariableType.Variable, "3|3|3|7|7 from 3")]
    [InlineData(ObservableVariableType.VariableInstancer, "3|3|3|8|8 from 3")]
    public void A_shared_value_is_followed_at_the_chosen_source_while_enabled(ObservableVariableType source, string expected)
    {
        using var world = new TestWorld();
        // The instancer starts from its template's 3 but then goes its own way: its 8 does not
        // reach the shared variable, nor does the shared 7 reach the instancer.
        var shared = new SharedVariable<int>(3);
        var own = new Instancer<int> { template = shared };
        var listener = world.Add(new IntVariableListener
        {
            variableType = source,
            variable = shared,
            variableInstancer = own,
            triggerChangedOnCreation = true,
            triggerChangedWhenEnabled = true,
            triggerChangedOnStart = true,
            OnValueChanged = { now => heard.Add($"{now}") },
            OnValueChangedHistory = { (now, before) => heard.Add($"{now} from {before}") },
        });
        world.RunFrames();

        (shared.Value, own.Value) = (7, 8);
        listener.Disable();
        (shared.Value, own.Value) = (0, 0);

        Assert.Equal(expected, string.Join('|', heard));
    }

    /// <summary>
    /// Division truncates toward zero, so -7 / 2 is -3. Dividing by 0 gives 0, and int.MinValue /
    /// -1 stays int.MinValue, where plain C# division would throw in both cases.
    /// </summary>
    [Theory]
    [InlineData(-7, '/', 2, -3)]
    [InlineData(7, '/', 0, 0)]
    [InlineData(int.MinValue, '/', -1, int.MinValue)]
    [InlineData(7, '-', 2, 5)]
    [InlineData(7, '+', 2, 9)]
    [InlineData(7, '*', 2, 14)]
    public void A_setter_does_arithmetic_on_the_instancer(int value, char sign, int other, int expected)
    {
        using var world = new TestWorld();
        var own = new Instancer<int> { Value = value };
        var setter = new IntVariableInstancerSetter { variableInstancer = own };
        Action<SharedVariable<int>> apply = sign switch
        {
            '/' => setter.DivideBy,
            '-' => setter.Subtract,
            '+' => setter.Add,
            _ => setter.MultiplyBy,
        };

        apply(new(other));

        Assert.Equal(expected, own.Value);
    }
}
