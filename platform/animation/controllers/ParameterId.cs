namespace Kiln.Platform;

/// <summary>An animator's parameter, given by its name or by <see cref="Animator.Hash"/> of that.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(string name) => new(Animator.Hash(name));

    public static implicit operator ParameterId(int hash) => new(hash);
}
