/*
 * Closes the generic variables over concrete types, and that type argument decides what each file
 * is checked against and read as.
 */
namespace PersistentSO;

public sealed class PersistentIntVariable : PersistentVariable<int>;

public sealed class PersistentBoolVariable : PersistentVariable<bool>;

public sealed class PersistentFloatVariable : PersistentVariable<float>;

public sealed class PersistentStringVariable : PersistentVariable<string>
{
    /// <summary>
    /// Loading and assigning both go through InitialValue, which throws on null, so without this a
    /// variable given no text would fail at first use.
    /// </summary>
    public PersistentStringVariable() => initialValue = "";
}

public sealed class PersistentVector2Variable : PersistentVariable<Vector2>;

public sealed class PersistentVector3Variable : PersistentVariable<Vector3>;

public sealed class PersistentColor : PersistentVariable<Color>;

public sealed class PersistentBoolListVariable : PersistentListVariable<bool>;

public sealed class PersistentIntListVariable : PersistentListVariable<int>;

public sealed class PersistentStringListVariable : PersistentListVariable<string>;

public sealed class PersistentColorList : PersistentListVariable<Color>;

public sealed class PersistentColorListList : PersistentListVariable<ColorListStruct>;
