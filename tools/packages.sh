# Sourced by the other scripts: installs the Debian packages that the machine lacks.

window_packages="libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6"
video_packages="ffmpeg"
virtual_screen_packages="xvfb xauth xdotool"
# A session bus, on which the tests watch the reminders go out.
desktop_bus_packages="dbus-daemon dbus-bin"
# A trace of system calls, in which the tests watch saved files reach the disk before they take their names.
trace_packages="strace"
# A sound server that the tests stop and start, and its tools to listen with.
sound_server_packages="pulseaudio pulseaudio-utils"

# Ends the script unless .NET and the packages are there, or can be installed.
need_packages() {
    if ! command -v dotnet >/dev/null; then
        echo "Tallowgate needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
        exit 1
    fi
    install_missing "$@" || exit 1
}

# Without the right to install, prints the command that does, and fails.
install_missing() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=""
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
    done
    [ -n "$missing" ] || return 0

    local install="apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends$missing"
    if [ "$(id -u)" = 0 ]; then
        echo "Installing$missing" >&2
        sh -c "$install" >&2
    elif sudo -n true 2>/dev/null; then
        echo "Installing$missing" >&2
        sudo sh -c "$install" >&2
    else
        echo "Some system packages are missing. Install them with:" >&2
        echo "    sudo apt-get update && sudo apt-get install$missing" >&2
        return 1
    fi
}

# Every launch of the game in the tests keeps its own copy of the game's code, and a whole run of them maps memory more often
# than Linux allows by default: past the limit the runtime aborts. Raises the limit, or prints the command that does.
need_memory_maps() {
    local wanted=262144 file=/proc/sys/vm/max_map_count
    [ -r "$file" ] && [ "$(cat "$file")" -lt "$wanted" ] || return 0

    if [ "$(id -u)" = 0 ]; then
        sysctl -qw vm.max_map_count="$wanted" 2>/dev/null && return 0
    elif sudo -n true 2>/dev/null; then
        sudo sysctl -qw vm.max_map_count="$wanted" 2>/dev/null && return 0
    fi
    echo "The tests need more memory maps than this system allows. Raise the limit with:" >&2
    echo "    sudo sysctl -w vm.max_map_count=$wanted" >&2
}
