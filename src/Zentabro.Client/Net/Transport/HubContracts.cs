using System.Reflection;
using System.Runtime.Serialization;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Hubs;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Zentabro.Client.Net;

/// <summary>
/// How the hub library's JSON reads and writes the few types of its own messages, made as the default resolver makes
/// them but without testing each type against the data set, binary and XML converters: those tests load the data and
/// XML libraries, which nothing else here needs. Any other type is left to the default resolver.
/// </summary>
internal sealed class HubContracts : DefaultContractResolver
{
    private static readonly Type[] Messages =
        [typeof(NegotiationResponse), typeof(HubInvocation), typeof(HubResult), typeof(HubRegistrationData)];

    private static readonly Type[] Values = [typeof(string), typeof(bool), typeof(int), typeof(long), typeof(double)];

    public static HubContracts Instance { get; } = new();

    /// <summary>
    /// Makes a connection's JSON, and that which the library makes for itself where it takes none, resolve here.
    /// </summary>
    public static void Serve(Connection connection)
    {
        connection.JsonSerializer.ContractResolver = Instance;
        JsonConvert.DefaultSettings ??= () => new JsonSerializerSettings { ContractResolver = Instance };
    }

    protected override JsonContract CreateContract(Type objectType) => Quick(objectType) ?? base.CreateContract(objectType);

    /// <summary>The contract made here, or null for a type left to the default resolver.</summary>
    internal JsonContract? Quick(Type type)
    {
        if (!IsPlain(type))
            return null;
        if (Values.Contains(Nullable.GetUnderlyingType(type) ?? type))
            return WithCreator(new JsonPrimitiveContract(type));
        if (typeof(JToken).IsAssignableFrom(type))
            return WithCreator(new JsonLinqContract(type));
        if (type == typeof(JToken[]) || typeof(IEnumerable<HubRegistrationData>).IsAssignableFrom(type))
            return new JsonArrayContract(type);
        if (type == typeof(Dictionary<string, JToken>))
            return WithCreator(new JsonDictionaryContract(type) { DictionaryKeyResolver = ResolveDictionaryKey });
        if (!Messages.Contains(type))
            return null;

        var contract = WithCreator(new JsonObjectContract(type) { MemberSerialization = MemberSerialization.OptOut });
        foreach (var property in CreateProperties(type, MemberSerialization.OptOut))
            contract.Properties.AddProperty(property);
        return contract;
    }

    private static T WithCreator<T>(T contract) where T : JsonContract
    {
        if (contract.CreatedType is { IsAbstract: false } type && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null))
            contract.DefaultCreator = () => Activator.CreateInstance(type)!;
        return contract;
    }

    // A type that asks for anything special through attributes, or that could be made through a hidden constructor,
    // is left to the default resolver.
    private static bool IsPlain(Type type) =>
        !type.IsDefined(typeof(JsonContainerAttribute), true) && !type.IsDefined(typeof(DataContractAttribute), true)
        && !type.IsDefined(typeof(JsonConverterAttribute), true)
        && (type.IsAbstract || type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is null)
        && !type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Any(IsCallback);

    private static bool IsCallback(MethodInfo method) =>
        method.IsDefined(typeof(OnSerializingAttribute)) || method.IsDefined(typeof(OnSerializedAttribute))
        || method.IsDefined(typeof(OnDeserializingAttribute)) || method.IsDefined(typeof(OnDeserializedAttribute))
        || method.IsDefined(typeof(OnErrorAttribute));
}
