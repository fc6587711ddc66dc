namespace Skeinwork.Engine;

/// <summary>A device and its install. The fields are the keys of a feedback report, in order; times are Unix milliseconds.</summary>
public sealed class DeviceRecord
{
    public string platform = "", idfa = "", idfv = "", bundle = "", lang = "", app_version = "", build_number = "";
    public string device_cpu_arch = "", os_version = "", sdk_version = "", gamekit_version = "", device_model = "", user_tag = "";
    public long create_date, session_id, real_session_id;
    public float real_time_since_start_up;
    public long first_install_time, install_time;
    public string timezone_offset = "", user_id = "", client_id = "", consent_status = "";
    public int order;
    public List<MirrorEntry> mirror_data = [];
    public string adid = "", network_name = "", campaign_name = "", adgroup_name = "", creative_name = "";
    public double ua_cost;

    public sealed class MirrorEntry
    {
        public string key = "", value = "";
    }
}
