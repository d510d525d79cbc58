namespace Diorama.Animation;

/// <summary>An animator's parameter, by name or by the number that <see cref="Animator.Id"/> gives that name.</summary>
public readonly record struct ParameterId(int Id, string? Name)
{
    public static implicit operator ParameterId(string name) => new(Animator.Id(name), name);

    public static implicit operator ParameterId(int id) => new(id, null);

    public override string ToString() => Name ?? $"#{Id}";
}
