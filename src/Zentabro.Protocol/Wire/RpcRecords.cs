namespace Zentabro.Protocol;

/// <summary>A call that waits for the hub.</summary>
public sealed class RpcRequestModel
{
    public string? Method { get; set; }
    public int ActionCode { get; set; }
    public object? Data { get; set; }
}

/// <summary>An RPC reply without its routing fields.</summary>
public sealed class RpcResponseModel
{
    public string? Method { get; set; }
    public bool Status { get; set; }
    public int ActionCode { get; set; }
    public string? Message { get; set; }
    public object? Data { get; set; }
}
