# Shared by ./run and ./test, which set $root first.

export AVALONIA_TELEMETRY_OPTOUT=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# What the window, its text, the Indian scripts and the rules videos need.
app_packages=(
  libx11-6 libice6 libsm6 libxext6 libxi6 libxrandr2 libxcursor1 libfontconfig1
  fonts-noto-core ffmpeg xdg-utils
)

die() {
  echo "zentabro: $*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    if [ "$(uname)" = Linux ] && [ ! -d "$root/artifacts" ]; then
      echo "Make sure that your system has the equivalents of these Debian packages: $*" >&2
    fi
    return 0
  fi

  local package installed missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    if [ -t 0 ]; then as_root=(sudo); else as_root=(sudo -n); fi
  fi
  echo "Installing ${missing[*]}" >&2
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install these packages; going on without them: ${missing[*]}" >&2
}

# The SDK itself will not start without ICU, whose package name changes with every release.
need_dotnet() {
  command -v dotnet >/dev/null || die "the .NET 10 SDK is not installed (dotnet is not on the PATH)."
  if command -v dpkg-query >/dev/null && ! compgen -G '/usr/lib/*/libicuuc.so*' >/dev/null; then
    need_packages libicu-dev
  fi
}

# Builds quietly, and shows the compiler's output only when it fails.
build() {
  local output
  output=$(cd "$root" && dotnet build "$@" -v quiet -nodeReuse:false 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
