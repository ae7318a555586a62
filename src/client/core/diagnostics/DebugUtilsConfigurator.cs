using Autofac;

namespace Corvane.DebugUtils;

/// <summary>The place for services that only a developer's build has.</summary>
public static class DebugUtilsConfigurator
{
    public static void Configure(ContainerBuilder builder)
    {
        // There are none at present.
    }
}

/// <summary>Marks the object on which a developer's build would report exceptions.</summary>
public sealed class ExceptionNotifier : Component;
