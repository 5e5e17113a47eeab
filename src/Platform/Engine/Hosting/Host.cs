using System.Reflection;

namespace Zorvane.Engine;

/// <summary>Everything that the game takes from outside. The desktop program gives real services and tests give stepped ones.</summary>
/// <param name="assemblies">Where content types and load hooks are found, lowest layer first.</param>
public sealed class Host(ITimeSource time, IContentSource content, IReadOnlyList<Assembly> assemblies)
{
    private static Host? s_Current;

    private readonly Dictionary<Type, object> m_Services = [];

    public static Host Current
    {
        get => s_Current ?? throw new InvalidOperationException("The engine has not been booted.");
        internal set => s_Current = value;
    }

    public ITimeSource Time { get; } = time;
    public IContentSource Content { get; } = content;
    public IReadOnlyList<Assembly> Assemblies { get; } = assemblies;
    public ulong Seed { get; set; }

    public Host Provide<TService>(TService service)
        where TService : class
    {
        m_Services[typeof(TService)] = service;
        return this;
    }

    /// <summary>The service, or null on a host that has none.</summary>
    public TService? Find<TService>()
        where TService : class => (TService?)m_Services.GetValueOrDefault(typeof(TService));
}
