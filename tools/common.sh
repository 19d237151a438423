# Shared by ./play, ./test and ./pilot. Everything here writes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-roboto-unhinted fonts-wqy-microhei)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xauth xdotool)

fail() {
    echo "$*" >&2
    exit 1
}

# Installs those of the given Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed missing=() package as_root=()
    installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qx "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Please install them as root, then try again."
        as_root=(sudo)
    fi
    "${as_root[@]}" apt-get update -qq >&2 </dev/null || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
        "${missing[@]}" >&2 </dev/null || fail "The packages could not be installed."
}

need_sdk() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
}

# Builds a project unless no source has changed since its last build here, then runs it in place of this shell.
build_and_run() {
    local project=$1 assembly=$2 name
    shift 2
    name=$(basename "$project")
    local output=$root/artifacts/bin/$name/release stamp=$root/artifacts/$name.built
    need_sdk
    mkdir -p "$root/artifacts"
    (
        # Two games started side by side must not build into one folder at once.
        if command -v flock >/dev/null; then flock 9; fi
        if [[ ! -f $stamp || ! -f $output/$assembly ||
            -n $(find "$root"/{src,tools,assets} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
            touch "$stamp.new"
            dotnet build "$root/$project" -c Release -v quiet >&2 </dev/null 9>&- || exit 1
            mv "$stamp.new" "$stamp"
        fi
    ) 9>"$root/artifacts/build.lock" || fail "The build failed."
    exec dotnet "$output/$assembly" "$@"
}
