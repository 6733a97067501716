namespace Engine.Runtime;

/// <summary>
/// A value held by a component field that a clone must not share with its original (a list of
/// listeners): the cloner puts a copy in the clone's field.
/// </summary>
internal interface ICopiedOnClone
{
    object CopyForClone();
}
