/*
 * Closes RandomizedList over Material, with no behaviour of its own.
 */
namespace Velmora.Randomness;

public sealed class MaterialRandomizedList : RandomizedList<Material>;
